using VornaBox.State.Slots;

namespace VornaBox.Online.Leaderboard;

/// <summary>
/// Keeps the server account with its slot, one for each server the slot has met; or, in a game scene started without
/// slots, one with the device.
/// </summary>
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

    /// <summary>Whether an account was ever made for this player, on any server.</summary>
    public static bool HasAny() =>
        SavesController.json is not null ? SavesController.HasPlayer : App.Preferences.GetString("id") != "";

    /// <summary>The server has taken the account's login.</summary>
    public static void Confirm()
    {
        if (SavesController.json is not null)
            SavesController.ClaimPlayer();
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
