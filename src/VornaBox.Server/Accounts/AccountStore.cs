using System.Security.Cryptography;
using System.Text;
using Dapper;
using VornaBox.Server.Storage;
using VornaBox.Server.Wire;

namespace VornaBox.Server.Accounts;

/// <summary>The players' accounts: credentials and profile.</summary>
internal sealed class AccountStore(Database database)
{
    // The login is only shown, as the player's tag, so it avoids characters that look alike.
    private const string LoginAlphabet = "23456789BCDFGHJKLMNPQRTVWXZ";
    private const int LoginLength = 9;
    private const int PasswordLength = 32;

    public async Task<(long Id, string Login, string Password)> CreateAsync()
    {
        var login = RandomNumberGenerator.GetString(LoginAlphabet, LoginLength);
        var password = RandomNumberGenerator.GetHexString(PasswordLength, lowercase: true);
        var id = await database.WriteAsync(
            "INSERT INTO accounts (login, password_hash) VALUES (@login, @hash) RETURNING id",
            ("login", login), ("hash", Hash(password)));
        return (id!.Value, login, password);
    }

    /// <summary>The id of the account whose id and password the form holds, or null.</summary>
    public long? Authenticate(Form form)
    {
        if (form.Number("id") is not { } id || form.Text("pass") is not { } password)
            return null;

        var stored = database.Read(db =>
            db.ExecuteScalar<byte[]>("SELECT password_hash FROM accounts WHERE id = @id", new { id }));
        return CryptographicOperations.FixedTimeEquals(stored, Hash(password)) ? id : null;
    }

    /// <summary>Stores the values that are given and keeps the others.</summary>
    public Task UpdateProfileAsync(long id, string? nickname, long? color, long? avatar) => database.WriteAsync(
        """
        UPDATE accounts
        SET nickname = coalesce(@nickname, nickname), color = coalesce(@color, color), avatar = coalesce(@avatar, avatar)
        WHERE id = @id
        """,
        ("id", id), ("nickname", nickname), ("color", color), ("avatar", avatar));

    // Passwords are 128 random bits, beyond guessing, so a salted or slow hash would add nothing.
    private static byte[] Hash(string password) => SHA256.HashData(Encoding.UTF8.GetBytes(password));
}
