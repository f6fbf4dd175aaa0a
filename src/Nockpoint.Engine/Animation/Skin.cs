namespace Nockpoint.Engine.Animation;

/// <summary>A named set of attachments by slot and attachment name; what a slot shows is looked up in the skin first, then in the default skin.</summary>
public sealed class Skin(string name)
{
    private readonly Dictionary<(int Slot, string Name), IAttachment> _attachments = [];

    public string Name { get; } = name;

    public Skin Add(int slot, string name, IAttachment attachment)
    {
        _attachments[(slot, name)] = attachment;
        return this;
    }

    public IAttachment? Find(int slot, string name) => _attachments.GetValueOrDefault((slot, name));
}
