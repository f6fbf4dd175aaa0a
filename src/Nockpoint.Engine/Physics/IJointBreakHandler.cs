namespace Nockpoint.Engine.Physics;

/// <summary>Implemented by a behaviour on a joint's object that wants to know when the joint broke under load.</summary>
public interface IJointBreakHandler
{
    void OnJointBreak2D(Joint2D joint);
}
