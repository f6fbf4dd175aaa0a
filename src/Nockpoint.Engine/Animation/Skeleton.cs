using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.Animation;

/// <summary>
/// One posed skeleton: each bone's local pose (setup plus what the animations applied), each slot's attachment
/// name and colour, and a skin. <see cref="UpdateWorld"/> works out the bones' frames; <see cref="Draw"/> draws the slots in order.
/// </summary>
public sealed class Skeleton
{
    private readonly float[] _x, _y, _rotation, _scaleX, _scaleY;
    private readonly Matrix3x2[] _world;
    private readonly string?[] _attachments;
    private readonly Color[] _colors;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        int bones = data.Bones.Count;
        _x = new float[bones];
        _y = new float[bones];
        _rotation = new float[bones];
        _scaleX = new float[bones];
        _scaleY = new float[bones];
        _world = new Matrix3x2[bones];
        _attachments = new string?[data.Slots.Count];
        _colors = new Color[data.Slots.Count];
        Skin = data.DefaultSkin;
        SetToSetupPose();
    }

    public SkeletonData Data { get; }

    public Skin Skin { get; private set; }

    /// <summary>Dresses the skeleton in the named skin; false (and no change) when there is none.</summary>
    public bool SetSkin(string name)
    {
        if (Data.FindSkin(name) is not { } skin) return false;
        Skin = skin;
        return true;
    }

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        for (int i = 0; i < _x.Length; i++)
        {
            var bone = Data.Bones[i];
            (_x[i], _y[i], _rotation[i], _scaleX[i], _scaleY[i]) = (bone.X, bone.Y, bone.Rotation, bone.ScaleX, bone.ScaleY);
        }
    }

    /// <summary>Every slot back to its setup attachment and colour.</summary>
    public void SetSlotsToSetupPose()
    {
        for (int i = 0; i < _attachments.Length; i++) _attachments[i] = Data.Slots[i].Attachment;
        SetColorsToSetupPose();
    }

    public void SetColorsToSetupPose()
    {
        for (int i = 0; i < _colors.Length; i++) _colors[i] = Data.Slots[i].Tint ?? Color.White;
    }

    public Color SlotColor(int slot) => _colors[slot];

    public void SetSlotColor(int slot, Color color) => _colors[slot] = color;

    /// <summary>Puts the attachment named <paramref name="attachment"/> (null: none) into the named slot; false when there is no such slot.</summary>
    public bool SetAttachment(string slot, string? attachment)
    {
        int index = Data.FindSlot(slot);
        if (index < 0) return false;
        _attachments[index] = attachment;
        return true;
    }

    public string? AttachmentName(int slot) => _attachments[slot];

    /// <summary>What the slot shows: its attachment in the skin, else in the default skin; null when neither has it.</summary>
    public IAttachment? Attachment(int slot) =>
        _attachments[slot] is { } name ? Skin.Find(slot, name) ?? Data.DefaultSkin.Find(slot, name) : null;

    /// <summary>Poses a bone from its setup pose: <paramref name="key"/>'s turn and offset are added to it.</summary>
    public void Pose(int bone, in BoneKey key)
    {
        var setup = Data.Bones[bone];
        _x[bone] = setup.X + key.X;
        _y[bone] = setup.Y + key.Y;
        _rotation[bone] = setup.Rotation + key.Rotation;
    }

    /// <summary>Scales a bone from its setup scale by the factors along its own x and y.</summary>
    public void PoseScale(int bone, Vector2 factors)
    {
        var setup = Data.Bones[bone];
        _scaleX[bone] = setup.ScaleX * factors.X;
        _scaleY[bone] = setup.ScaleY * factors.Y;
    }

    public float Rotation(int bone) => _rotation[bone];

    public Vector2 Scale(int bone) => new(_scaleX[bone], _scaleY[bone]);

    /// <summary>A bone's frame in skeleton units (y up, degrees counter-clockwise); valid after <see cref="UpdateWorld"/>.</summary>
    public Matrix3x2 World(int bone) => _world[bone];

    public void UpdateWorld()
    {
        for (int i = 0; i < _world.Length; i++)
        {
            var local = Matrix3x2.CreateScale(_scaleX[i], _scaleY[i]) * Matrix3x2.CreateRotation(_rotation[i] * (MathF.PI / 180f)) * Matrix3x2.CreateTranslation(_x[i], _y[i]);
            int parent = Data.Bones[i].Parent;
            _world[i] = parent < 0 ? local : local * _world[parent];
        }
    }

    /// <summary>Draws the slots in order; <paramref name="skeletonToWindow"/> takes skeleton units to window pixels.</summary>
    public void Draw(IRenderer renderer, in Matrix3x2 skeletonToWindow, float pixelsPerUnit) =>
        Draw(renderer, skeletonToWindow, pixelsPerUnit, Color.White);

    /// <summary>Draws the slots in order, each tinted by its colour times <paramref name="tint"/>; a slot that comes out clear is not drawn.</summary>
    public void Draw(IRenderer renderer, in Matrix3x2 skeletonToWindow, float pixelsPerUnit, Color tint)
    {
        for (int i = 0; i < _attachments.Length; i++)
        {
            var color = _colors[i] * tint;
            if (color.A <= 0f || Attachment(i) is not { } attachment) continue;
            attachment.Draw(renderer, _world[Data.Slots[i].Bone] * skeletonToWindow, pixelsPerUnit, color);
        }
    }
}
