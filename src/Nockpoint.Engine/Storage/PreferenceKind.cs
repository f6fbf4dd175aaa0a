namespace Nockpoint.Engine.Storage;

/// <summary>The type of a stored preference; a read of another type gets the default.</summary>
internal enum PreferenceKind
{
    Int,
    Float,
    String,
}
