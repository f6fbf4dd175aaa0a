namespace Nockpoint.Engine.Services;

/// <summary>Facts about the machine the game reads on its first start.</summary>
public interface IDeviceInfo
{
    /// <summary>The user's language as a two-letter ISO 639-1 code ("ru", "de", "en", "zh"), lower case.</summary>
    string LanguageCode { get; }
}
