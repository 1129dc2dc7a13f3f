/*
 * Brings a database's tables up to the layout this build expects, recording progress in SQLite's
 * user_version, which is 0 in a new file. Database.OpenFile calls Upgrade on the writer connection
 * before the write queue and checkpointer start.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace VornaBox.Server.Storage;

/// <summary>The tables, as a list of steps. A database's version is the number of steps it has been through.</summary>
internal static class Schema
{
    // Add a step for every change; never edit one that has shipped.
    private static readonly string[] Steps =
    [
        """
        CREATE TABLE accounts (
            id            INTEGER PRIMARY KEY,
            login         TEXT NOT NULL,
            password_hash BLOB NOT NULL,
            nickname      TEXT NOT NULL DEFAULT '',
            color         INTEGER NOT NULL DEFAULT 0,
            avatar        INTEGER NOT NULL DEFAULT 0
        ) STRICT;
        CREATE INDEX named_accounts ON accounts (id) WHERE trim(nickname) <> '';

        CREATE TABLE trophies (
            account_id INTEGER NOT NULL,
            system     INTEGER NOT NULL,
            total      INTEGER NOT NULL,
            arrival    INTEGER NOT NULL,
            PRIMARY KEY (account_id, system)
        ) STRICT, WITHOUT ROWID;
        CREATE INDEX top_list ON trophies (system, total DESC, arrival);

        CREATE TABLE bonus_claims (
            bonus_id INTEGER PRIMARY KEY,
            claims   INTEGER NOT NULL
        ) STRICT;

        CREATE TABLE redemptions (
            code      TEXT NOT NULL,
            device_id TEXT NOT NULL,
            PRIMARY KEY (code, device_id)
        ) STRICT, WITHOUT ROWID;
        """,
        "ALTER TABLE redemptions ADD COLUMN slot_id TEXT;",
        """
        CREATE TABLE last_arrival (number INTEGER NOT NULL) STRICT;
        INSERT INTO last_arrival SELECT coalesce(max(arrival), 0) FROM trophies;
        """,
    ];

    public static void Upgrade(SqliteConnection connection)
    {
        // Takes the write lock before the version is read. Commands created on the connection join
        // this transaction by themselves, so the Dapper calls need not pass it.
        using var transaction = connection.BeginTransaction();
        var version = connection.ExecuteScalar<int>("PRAGMA user_version");
        // The file has been through steps unknown here; throwing leaves it unchanged.
        if (version > Steps.Length)
            throw new ServerStartException($"{connection.DataSource} was written by a newer version of the server");

        for (; version < Steps.Length; version++)
            connection.Execute($"{Steps[version]} PRAGMA user_version = {version + 1};");
        // Tables and user_version commit together; if a step fails, both roll back and the next
        // start repeats from the old version.
        transaction.Commit();
    }
}
