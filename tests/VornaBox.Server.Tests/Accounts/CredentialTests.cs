/*
 * Creates twenty accounts at once and checks the form of the replies, and that no id or password
 * occurs twice.
 */
namespace VornaBox.Server.Tests.Accounts;

public sealed class CredentialTests : ServerTest
{
    [Fact]
    public async Task A_new_account_gets_a_login_of_nine_unmistakable_characters_and_a_password_of_128_bits()
    {
        var accounts = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Client.Call("UserCreate")));
        var fields = accounts.Select(reply => reply.Split(';')).ToList();

        // The login has no 0, 1, vowels, S or Y; 32 hexadecimal digits make 128 bits.
        Assert.All(fields, account => Assert.Matches("^[1-9][0-9]*;[2-9BCDFGHJ-NPQRTVWXZ]{9};[0-9a-f]{32}$", string.Join(';', account)));
        Assert.Equal(20, fields.Select(account => account[0]).Distinct().Count());
        Assert.Equal(20, fields.Select(account => account[2]).Distinct().Count());
    }
}
