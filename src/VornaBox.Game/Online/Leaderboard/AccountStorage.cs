using VornaBox.State.Saves;
using VornaBox.State.Slots;

namespace VornaBox.Online.Leaderboard;

/// <summary>
/// Keeps the server account with its slot, one for each server the slot has met; or, in a game scene started without
/// slots, one with the device.
/// </summary>
public static class AccountStorage
{
    private const string PasswordKey = "pass";

    private static DevicePreferences.Entry OldPassword => DevicePreferences.OldAccountPassword;

    public static SavePlayerInfo LoadDate()
    {
        if (SavesController.json is not null)
            return SavesController.GetPlayer();

        // Older versions kept the password among the preferences.
        if (OldPassword.IsSet && App.Secrets.Store(PasswordKey, OldPassword.GetString()))
            OldPassword.Delete();
        return new SavePlayerInfo
        {
            id = DevicePreferences.AccountId.GetString(),
            login = DevicePreferences.AccountLogin.GetString(),
            pass = App.Secrets.Read(PasswordKey),
        };
    }

    /// <summary>Whether an account was ever made for this player, on any server.</summary>
    public static bool HasAny() =>
        SavesController.json is not null ? SavesController.HasPlayer : DevicePreferences.AccountId.GetString() != "";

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
        DevicePreferences.AccountLogin.SetString(account.login);
        DevicePreferences.AccountId.SetString(account.id);
    }
}
