using System.Globalization;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;

namespace Nockpoint.Engine.Tests.Storage;

public sealed class WalBoundTests : IDisposable
{
    private const long MaxLogBytes = 4 * 1024 * 1024;

    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void TheWriteAheadLogStaysSmallThroughManyThousandsOfFramesOfWrites()
    {
        string path = _dir.File("prefs.db");
        string wal = path + "-wal";
        long largest = 0;
        using (var store = SqlitePreferenceStore.Open(path, new MemoryLog()))
        {
            for (int frame = 0; frame < 30_000; frame++)
            {
                // A frame of a match: the gift timer every physics step, a counter, now and then a new key.
                for (int step = 0; step < 3; step++)
                    store.SetFloat("TimeGift", frame + step / 3f);
                store.SetInt("ArrowShootedCount", frame);
                if (frame % 100 == 0)
                    store.SetString("Note" + (frame / 100).ToString(CultureInfo.InvariantCulture), new string('x', 300));
                store.FlushUnlessBusy();
                // The game sleeps out most of every frame, which is when the checkpointer (a low-priority thread)
                // runs; a loop of frames with no rest at all could starve it on a busy machine.
                if (frame % 16 == 0) Thread.Sleep(1);
                if (frame % 50 == 0 && File.Exists(wal))
                    largest = Math.Max(largest, new FileInfo(wal).Length);
            }

            Assert.Equal(29_999, store.GetInt("ArrowShootedCount"));
        }

        Assert.InRange(largest, 1, MaxLogBytes);
        using var reopened = SqlitePreferenceStore.Open(path, new MemoryLog());
        Assert.Equal(29_999, reopened.GetInt("ArrowShootedCount"));
        Assert.Equal(302, reopened.Count);
    }
}
