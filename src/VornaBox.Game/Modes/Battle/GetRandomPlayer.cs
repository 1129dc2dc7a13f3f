using VornaBox.Online.Profile.Names;
using VornaBox.Shell.Debugging;

namespace VornaBox.Modes.Battle;

/// <summary>A pool of nicknames from the server, which bots take in place of their numbers.</summary>
public sealed class GetRandomPlayer : Component
{
    private const int RefillAt = 14;
    private const float PatienceSeconds = 10;
    private const float PollSeconds = 0.1f;

    // As many as a server sends; a reply of a megabyte would hold a hundred thousand and cost half a second to read.
    private const int MostNames = 150;

    private readonly Queue<PlayerInfo> players = [];
    private bool isLoad;
    private bool isFail;

    /// <summary>Names a bot, now or as soon as the pool has a name.</summary>
    public static Signal<BattlePlayer> OnSetRandomUser { get; } = new();

    /// <summary>Refills the pool if it is low.</summary>
    public static Signal OnCheckCount { get; } = new();

    protected override void OnCreate()
    {
        Listen(OnSetRandomUser, SetRandomUser);
        Listen(OnCheckCount, CheckCount);
    }

    protected override void OnStart() => CheckCount();

    // The reply alternates nicknames and their colours. A name is cut as on the top list, and one that would show
    // nothing leaves the bot its number.
    private static IEnumerable<PlayerInfo> Parse(string reply) => reply.Split(';', 2 * MostNames + 1).Chunk(2).Take(MostNames)
        .Select(pair => (Name: NicknameRule.Cut(pair[0]), Color: pair.ElementAtOrDefault(1)))
        .Where(pair => !NicknameRule.ShowsNothing(pair.Name))
        .Select(pair => new PlayerInfo(
            BadWordFilter.ReplaceAll(pair.Name), int.TryParse(pair.Color, out var color) ? color : 0));

    private void SetRandomUser(BattlePlayer bot)
    {
        if (players.TryDequeue(out var info))
            (bot.NickName, bot.NickColor) = info;
        else
            Run(SetUser(bot));
        CheckCount();
    }

    private void CheckCount()
    {
        if (players.Count <= RefillAt && !isLoad)
            Run(LoadValues());
    }

    private IEnumerable<Wait> LoadValues()
    {
        (isLoad, isFail) = (true, false);
        var call = App.Http.Post("TrophyFolder/GetRandomUsers.php");
        yield return call;

        (isLoad, isFail) = (false, !call.Succeeded || call.Text == "N");
        if (isFail)
        {
            DebugManager.Log.Raise(call.Error ?? "Список не получен!");
            DebugManager.Log.Raise("Load random users Fail!");
            yield break;
        }

        foreach (var info in Parse(call.Text))
            players.Enqueue(info);
    }

    private IEnumerable<Wait> SetUser(BattlePlayer bot)
    {
        for (var waited = 0f; players.Count == 0; waited += PollSeconds)
        {
            if (waited >= PatienceSeconds)
            {
                DebugManager.Log.Raise("Time is over");
                yield break;
            }

            yield return Wait.Seconds(PollSeconds);
            if (isFail)
                yield break;
        }

        SetRandomUser(bot);
    }

    private sealed record PlayerInfo(string Nickname, int Color);
}
