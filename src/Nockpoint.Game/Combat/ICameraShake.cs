namespace Nockpoint.Game.Combat;

/// <summary>The camera kick of a headshot; the battlefield's camera shake implements it.</summary>
public interface ICameraShake
{
    /// <summary>Kicks the camera by <paramref name="shakePwr"/> world units against <paramref name="angle"/> degrees, for <paramref name="shakeDur"/>.</summary>
    void Shake(float shakePwr, float shakeDur, float angle);
}
