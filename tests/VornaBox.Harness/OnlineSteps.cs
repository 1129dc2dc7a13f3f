using VornaBox.Platform;

namespace VornaBox.Harness;

/// <summary>Steps that involve the server or a new player.</summary>
public static class OnlineSteps
{
    private static readonly string[] Names =
        ["BoxBaron", "Мармеладка", "WWWWWWWWWWWWWWWW", "lucky_otter", "Sir Crumbs", "Ёжик", "Nimbus"];

    extension(GameHarness game)
    {
        /// <summary>Goes through the greeting of a slot that has no name yet.</summary>
        public void PassGreeting(string name = "Tester")
        {
            game.Tap("greeting/next");
            game.Type("greeting/name", name);
            game.Tap("greeting/confirm");
        }

        /// <summary>
        /// Puts other players on the server's list of box trophies, 500 apart and the best one first, or all at
        /// <paramref name="trophies"/> in the order they are named.
        /// </summary>
        public void AddRivals(int count, int? trophies = null)
        {
            for (var i = 0; i < count; i++)
            {
                var account = Post("UserCreate.php").Split(';');
                (string, string)[] owner = [("id", account[0]), ("pass", account[2])];
                Post("UpdateCountCups.php", [.. owner, ("ncups", $"{trophies ?? (count - i) * 500}")]);
                var (name, color, avatar) = (Names[i % Names.Length], (13 + i * 7) % 24, (61 + i * 17) % 100);
                Post("UpdateUserInfo.php", [.. owner, ("nickname", name), ("color", $"{color}"), ("avatar", $"{avatar}")]);
            }

            string Post(string script, params (string, string)[] form)
            {
                var call = App.Http.Post($"TrophyFolder/{script}", form);
                game.WaitUntil(() => call.IsDone);
                return call.Text;
            }
        }
    }
}
