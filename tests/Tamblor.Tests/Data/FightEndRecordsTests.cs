/*
 * Checks that the records written when a ladder fight is won are written while a store batch is
 * open. BatchWatchingStore wraps the in-memory store, counts the batches open at a time and notes
 * beside every key whether one was open. The test puts it in place through Prefs.UseStore once the
 * fight is running, knocks out the opponent, steps the host once and then inspects the list of
 * writes.
 */
using Tamblor.Tests.Fighting;
using FightMatch = global::Tamblor.Fighting.Match.Fight;

namespace Tamblor.Tests.Data;

/// <summary>The records a fight's end writes reach the store as one batch, so a kill leaves all of them or none.</summary>
[Collection("Game")]
public sealed class FightEndRecordsTests : MatchTest
{
    /// <summary>An in-memory store that notes, for every write, whether a batch was open.</summary>
    private sealed class BatchWatchingStore : IPrefsStore
    {
        private readonly MemoryPrefsStore values = new();
        /// <summary>
        /// Batches begun and not yet disposed. Nested ones add up, so a write counts as batched
        /// while this is above zero.
        /// </summary>
        private int depth;

        public readonly List<(string key, bool inBatch)> Writes = new();
        public int BatchesEnded;

        public bool TryRead(string key, out object value) => values.TryRead(key, out value);

        public void Write(string key, object value)
        {
            Writes.Add((key, depth > 0));
            values.Write(key, value);
        }

        public void Delete(string key) => values.Delete(key);
        public void DeleteAll() => values.DeleteAll();

        public IDisposable BeginBatch()
        {
            depth++;
            return new End(this);
        }

        public bool Flush(TimeSpan timeout) => true;
        public void Dispose() { }

        private sealed class End(BatchWatchingStore store) : IDisposable
        {
            public void Dispose()
            {
                store.depth--;
                // Nested handles count as one batch: going from 2 to 1 adds nothing, going from 1
                // to 0 adds one.
                if (store.depth == 0) store.BatchesEnded++;
            }
        }
    }

    [Fact]
    public void EveryRecordAWonLadderFightWritesIsInOneBatch()
    {
        FightMatch.isChampionship = true;
        FightMatch.isCareer = true; // the ladder sets both
        Career.currentChampionship = 10;
        Career.currentStep = 2;
        var match = LoadRunning();
        var store = new BatchWatchingStore();
        Prefs.UseStore(store);
        Keys.NextOpponent.Set(14);
        // Forgets the write of the line above, which is setup and not part of the fight's end.
        store.Writes.Clear();
        Calm(match.fighter[1]);

        KnockOut(match.fighter[1]);
        host.Step();

        Assert.Contains(store.Writes, w => w.key == Keys.CurrentStep.StoreName);
        Assert.Contains(store.Writes, w => w.key == Keys.CurrentOpponent.StoreName);
        Assert.Contains(store.Writes, w => w.key == "currentLanguageReadSide");
        Assert.All(store.Writes, w => Assert.True(w.inBatch, w.key + " was written outside the fight end's batch"));
        Assert.Equal(1, store.BatchesEnded);
        Assert.Equal(14, Keys.CurrentOpponent.Get());
    }
}
