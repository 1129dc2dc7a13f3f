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

    // Under steady writes a copy never quite catches up, and the log would only grow: past this many pages the writer
    // is asked to copy the rest itself, between two commits, and start the log over.
    private const int LongLog = 64_000;

    private readonly SqliteConnection connection;
    private readonly Action restart;
    private readonly ManualResetEventSlim stopping = new();
    private readonly Thread thread;

    public Checkpointer(SqliteConnection connection, Action restart)
    {
        (this.connection, this.restart) = (connection, restart);
        thread = new Thread(Run) { Name = "Database checkpoints", IsBackground = true };
        thread.Start();
    }

    public void Dispose()
    {
        stopping.Set();
        thread.Join();
        stopping.Dispose();
        connection.Dispose();
    }

    private void Run()
    {
        while (!stopping.Wait(Interval))
        {
            try
            {
                // Passive: it copies what no reader still needs and makes no writer or reader wait.
                var (_, log, _) = connection.QuerySingle<(long, long, long)>("PRAGMA wal_checkpoint(PASSIVE)");
                if (log >= LongLog)
                    restart();
            }
            catch (SqliteException)
            {
                // What could not be copied stays in the log, where readers still find it; the next turn tries again.
            }
        }
    }
}
