namespace Nockpoint.Game.State;

/// <summary>
/// One thing the start had to tell the player about their saved profile. Each has a sentence in every language
/// (the languages file's "recovery" texts, in this order); the ones marked take the notice's argument as "{0}".
/// </summary>
public enum RecoveryNotice
{
    /// <summary>The plain store was empty beside sealed gold.</summary>
    ProgressMissingGoldKept,
    ProgressDamagedNoBackup,
    /// <summary>{0}: when the backup was taken.</summary>
    ProgressRestored,
    /// <summary>{0}: when the backup was taken.</summary>
    GoldRestored,
    GoldDamagedNoBackup,
    /// <summary>{0}: when the backup was taken.</summary>
    GoldKeyRestored,
    /// <summary>{0}: the key file's name.</summary>
    GoldLocked,
    PartDamagedNothingLost,
    PartDamagedSomeReset,
}
