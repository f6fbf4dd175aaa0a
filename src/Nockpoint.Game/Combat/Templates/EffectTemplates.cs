using Nockpoint.Engine.Scene;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Combat;

/// <summary>The battlefield's shared effect templates: flames and frost on arrow heads, the blast, and the fires on a fighter.</summary>
public static class EffectTemplates
{
    public static readonly Template FireArrow = Effect("effectFireArrow", ParticleStyles.ArrowFlame);

    public static readonly Template IceArrow = Effect("effectIceArrow", ParticleStyles.ArrowFrost);

    public static readonly Template SmallFire = Effect("effectSmallFire", ParticleStyles.SmallFire);

    public static readonly Template BigFire = Effect("effectBigFire", ParticleStyles.DeadFire);

    /// <summary>Fireball, smoke and shock wave together.</summary>
    public static readonly Template Explosion = new("effectExplosionArrow", world =>
    {
        var root = new GameObject(world, "effectExplosionArrow");
        var group = root.AddComponent<ParticleGroup>();
        group.Set(
            Child(root, "Smoke", ParticleStyles.ExplosionSmoke),
            Child(root, "Flash", ParticleStyles.ExplosionFlash),
            Child(root, "Fire", ParticleStyles.ExplosionFire),
            Child(root, "Ring", ParticleStyles.ExplosionRing));
        return root;
    });

    /// <summary>An object whose one particle effect is <paramref name="style"/>, played through its <see cref="ParticleGroup"/>.</summary>
    public static Template Effect(string name, ParticleStyle style) => new(name, world =>
    {
        var root = new GameObject(world, name);
        var effect = root.AddComponent(new ParticleEffect(style) { SortingLayer = BattlefieldLayers.Effects });
        root.AddComponent<ParticleGroup>().Set(effect);
        return root;
    });

    private static ParticleEffect Child(GameObject parent, string name, ParticleStyle style)
    {
        var go = new GameObject(parent.World, name, parent.Transform);
        return go.AddComponent(new ParticleEffect(style) { SortingLayer = BattlefieldLayers.Effects });
    }
}
