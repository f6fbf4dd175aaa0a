namespace Nockpoint.Engine.Services;

/// <summary>Device facts given outright, for tests and the headless host.</summary>
public sealed class FixedDeviceInfo(string languageCode) : IDeviceInfo
{
    public string LanguageCode { get; } = languageCode.ToLowerInvariant();
}
