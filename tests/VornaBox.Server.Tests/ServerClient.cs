namespace VornaBox.Server.Tests;

/// <summary>Talks to a server the way the game does. An HTTP error status fails the test.</summary>
public sealed class ServerClient(Uri address) : IDisposable
{
    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = address };

    public Task<string> Get(string path) => Http.GetStringAsync(path);

    /// <summary>Posts a form that is already URL-encoded.</summary>
    public async Task<string> Post(string path, string form = "")
    {
        using var reply = await Http.PostAsync(path, new StringContent(form, null, "application/x-www-form-urlencoded"));
        return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }

    /// <summary>Posts to a script in the trophy folder.</summary>
    public Task<string> Call(string script, string form = "") => Post($"TrophyFolder/{script}.php", form);

    public async Task<Player> CreatePlayer(string nickname = "", int color = 0, int avatar = 0)
    {
        var fields = (await Call("UserCreate")).Split(';');
        Assert.Equal(3, fields.Length);
        var player = new Player(fields[0], fields[2]);

        // A name that the server refuses leaves the player nameless, as a new one is.
        await Call("UpdateUserInfo", $"{player.Credentials}&nickname={Uri.EscapeDataString(nickname)}&color={color}&avatar={avatar}");
        return player;
    }

    public async Task Upload(Player player, string script, string form) =>
        Assert.Equal("Y", await Call(script, $"{player.Credentials}&{form}"));

    /// <summary>
    /// Walks a top list to its end, by total and arrival as the game does, or by <paramref name="totalsOnly"/> as an
    /// older game does; a row is "total;avatar;nickname;colour".
    /// </summary>
    public async Task<List<string>> TopList(string script = "GetUsersLeader", bool totalsOnly = false)
    {
        List<string> rows = [];
        var cursor = "c=10000000000";
        while ((await Call(script, cursor)).Split(';') is [var total, _, var avatar, var nickname, var color, var arrival])
        {
            rows.Add($"{total};{avatar};{nickname};{color}");
            Assert.True(rows.Count <= 100, "The walk goes round in circles");
            cursor = totalsOnly ? $"c={total}" : $"c={total}&a={arrival}";
        }
        Assert.Equal("N", await Call(script, cursor));
        return rows;
    }

    public void Dispose() => Http.Dispose();

    /// <summary>An account, as the game remembers it.</summary>
    public sealed record Player(string Id, string Password)
    {
        public string Credentials => $"id={Id}&pass={Password}";
    }
}
