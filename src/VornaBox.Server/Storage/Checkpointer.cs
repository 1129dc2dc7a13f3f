using Dapper;
using Microsoft.Data.Sqlite;

namespace VornaBox.Server.Storage;

/// <summary>
/// Copies committed pages from the log into the database file, on a thread of its own. Done inside a commit, that copy
/// and its flush to disk would hold up every write queued behind it.
/// </summary>
internal sealed class Checkpointer : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    // A log that is emptied must grow again at the next write, which costs more than writing over it: only a log that
    // has been quiet this long is emptied. Otherwise the file keeps the size it once reached, however quiet the server.
    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(5);

    private readonly Database database;
    private readonly TimeProvider clock;
    private readonly ManualResetEventSlim stopping = new();
    private readonly Thread thread;

    public Checkpointer(Database database, TimeProvider clock)
    {
        (this.database, this.clock) = (database, clock);
        thread = new Thread(Run) { Name = "Database checkpoints", IsBackground = true };
        thread.Start();
    }

    public void Dispose()
    {
        stopping.Set();
        thread.Join();
        stopping.Dispose();
    }

    private void Run()
    {
        var (lastLog, lastChange) = (0L, clock.GetUtcNow());
        while (!stopping.Wait(Interval))
        {
            try
            {
                // Passive: it copies what no reader still needs and makes no writer or reader wait.
                var (_, log, copied) = database.Read(db => db.QuerySingle<(long, long, long)>("PRAGMA wal_checkpoint(PASSIVE)"));
                if (log != lastLog)
                    (lastLog, lastChange) = (log, clock.GetUtcNow());
                else if (log > 0 && copied == log && clock.GetUtcNow() - lastChange >= Quiet)
                    database.Read(db => db.Execute("PRAGMA wal_checkpoint(TRUNCATE)"));
            }
            catch (SqliteException)
            {
                // What could not be copied stays in the log, where readers still find it; the next turn tries again.
            }
        }
    }
}
