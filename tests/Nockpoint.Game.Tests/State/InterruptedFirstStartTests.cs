/*
 * Cuts the first-run setup short at a chosen write and checks that running it again on the same
 * folder leaves a complete set of defaults. DyingStore wraps the real plain store, so what was
 * written before the failure stays in the folder. The real stores are closed before the folder is
 * opened again, as on a restart.
 */
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.State;

public sealed class InterruptedFirstStartTests
{
    /// <summary>Passes writes through to a real store until the set number, then fails like a process that died.</summary>
    private sealed class DyingStore(IPreferenceStore inner, int writesBeforeDeath) : IPreferenceStore
    {
        /// <summary>
        /// Counts the plain store's set calls only; reads and deletes pass straight through and use
        /// up none of the allowance.
        /// </summary>
        private int _writes;

        public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);

        public float GetFloat(string key, float defaultValue = 0) => inner.GetFloat(key, defaultValue);

        public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

        public bool HasKey(string key) => inner.HasKey(key);

        public void DeleteKey(string key) => inner.DeleteKey(key);

        public void SetInt(string key, int value) => Write(() => inner.SetInt(key, value));

        public void SetFloat(string key, float value) => Write(() => inner.SetFloat(key, value));

        public void SetString(string key, string value) => Write(() => inner.SetString(key, value));

        private void Write(Action write)
        {
            // The check comes before the write, so with writesBeforeDeath 2 the calls seen at
            // counts 0 and 1 are stored and the third throws without storing anything.
            if (_writes++ == writesBeforeDeath) throw new IOException("process died");
            write();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(13)]
    [InlineData(14)]
    public void A_first_start_cut_short_is_completed_by_the_next_start(int writesBeforeDeath)
    {
        using var folder = new TempFolder();
        var log = new MemoryLog();
        var device = new FixedDeviceInfo("de");
        var calendar = new FixedDateCalendar(new DateOnly(2026, 3, 14));

        using (var real = Preferences.Open(folder.Path, log))
        {
            var dying = new Preferences(new DyingStore(real.Plain, writesBeforeDeath), real.Secure, log);
            // Needs more plain writes than the allowance: at 14 the setup has to attempt a
            // fifteenth, or nothing is thrown and the test fails.
            Assert.Throws<IOException>(() => FirstRunDefaults.WriteIfFirstRun(dying, device, calendar));
        }

        using var restarted = Preferences.Open(folder.Path, log);
        FirstRunDefaults.WriteIfFirstRun(restarted, device, calendar);

        Assert.Equal(1, restarted.Plain.GetInt(PreferenceKeys.level));
        Assert.Equal(-1, restarted.Plain.GetInt(PreferenceKeys.curOutfit));
        Assert.Equal(5, restarted.Plain.GetInt(PreferenceKeys.timeOfGift));
        Assert.Equal([0], restarted.GetIntArray(PreferenceKeys.bowUnlocked));
        Assert.Equal(1, restarted.Plain.GetInt(PreferenceKeys.isFirstPlay));
    }
}
