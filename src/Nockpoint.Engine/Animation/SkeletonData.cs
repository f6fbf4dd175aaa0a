namespace Nockpoint.Engine.Animation;

/// <summary>What every skeleton of one kind shares: bones, slots in draw order, skins and animations.</summary>
public sealed class SkeletonData(BoneData[] bones, SlotData[] slots, Skin defaultSkin, Skin[] skins, SkeletalAnimation[] animations)
{
    public IReadOnlyList<BoneData> Bones => bones;

    public IReadOnlyList<SlotData> Slots => slots;

    /// <summary>Attachments every skin falls back on.</summary>
    public Skin DefaultSkin { get; } = defaultSkin;

    public Skin? FindSkin(string name) => Array.Find(skins, s => s.Name == name);

    public SkeletalAnimation? FindAnimation(string name) => Array.Find(animations, a => a.Name == name);

    public int FindSlot(string name) => Array.FindIndex(slots, s => s.Name == name);
}
