namespace Nockpoint.Game.Tests.State;

/// <summary>A player's profile written by an earlier build: level 12, best score 660, 193 gold sealed.</summary>
internal static class ProfileFixture
{
    public const int Level = 12;
    public const int BestScore = 660;
    public const int Gold = 193;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "State", "Fixtures", "profile-2026-12");

    /// <summary>A fresh copy of the profile in a folder of its own.</summary>
    public static TempFolder Copy()
    {
        var folder = new TempFolder();
        foreach (string file in Directory.GetFiles(Folder))
            File.Copy(file, Path.Combine(folder.Path, Path.GetFileName(file)));
        return folder;
    }
}
