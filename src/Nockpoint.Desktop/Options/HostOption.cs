namespace Nockpoint.Desktop.Options;

/// <summary>
/// One row of the command-line table: a name, what its value looks like (null for a switch), a line of help and
/// how it changes the options. <see cref="Apply"/> returns null when the value does not parse.
/// </summary>
public sealed record HostOption(string Name, string? ValueName, string Help, Func<HostOptions, string, HostOptions?> Apply)
{
    public bool TakesValue => ValueName is not null;

    public static HostOption Switch(string name, string help, Func<HostOptions, HostOptions> apply) =>
        new(name, null, help, (o, _) => apply(o));

    public static HostOption Value(string name, string valueName, string help, Func<HostOptions, string, HostOptions?> apply) =>
        new(name, valueName, help, apply);
}
