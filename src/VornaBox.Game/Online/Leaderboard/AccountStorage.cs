using VornaBox.State.Slots;

namespace VornaBox.Online.Leaderboard;

/// <summary>Keeps the server account with its slot or, in a game scene started without slots, with the device.</summary>
public static class AccountStorage
{
    private const string PasswordKey = "pass";

    public static SavePlayerInfo LoadDate()
    {
        if (SavesController.json is not null)
            return SavesController.GetPlayer();

        // Older versions kept the password among the preferences.
        if (App.Preferences.HasKey(PasswordKey) && App.Secrets.Store(PasswordKey, App.Preferences.GetString(PasswordKey)))
            App.Preferences.DeleteKey(PasswordKey);
        return new SavePlayerInfo
        {
            id = App.Preferences.GetString("id"),
            login = App.Preferences.GetString("login"),
            pass = App.Secrets.Read(PasswordKey),
        };
    }

    public static void SaveDate(SavePlayerInfo account)
    {
        if (SavesController.json is not null)
        {
            SavesController.SetPlayer(account.id, account.login, account.pass);
            return;
        }

        App.Secrets.Store(PasswordKey, account.pass);
        App.Preferences.SetString("login", account.login);
        App.Preferences.SetString("id", account.id);
    }
}
