/*
 * Registers the form routes that create an account, log in and change a profile. Creation hands
 * out generated credentials; the later routes check the id and password in the form through
 * AccountStore on each request. The profile routes validate their own fields first, then share
 * Upload, which authenticates and writes.
 */
using Microsoft.AspNetCore.Routing;
using VornaBox.Server.Wire;

namespace VornaBox.Server.Accounts;

/// <summary>Creating an account, logging in and uploading the profile.</summary>
internal static class AccountEndpoints
{
    public static void MapAccounts(this IEndpointRouteBuilder routes, AccountStore accounts)
    {
        routes.MapForm("TrophyFolder/UserCreate.php", async _ =>
        {
            // The plain password leaves here once: the store keeps only its hash.
            var (id, login, password) = await accounts.CreateAsync();
            return Reply.Record(id, login, password);
        });
        routes.MapForm("TrophyFolder/UserLogin.php", form => accounts.Authenticate(form) is { } id ? $"{id}" : Reply.No);

        routes.MapForm("TrophyFolder/ChangeUserNickname.php", async form =>
            form.Nickname("nickname") is { } nickname ? await Upload(form, nickname: nickname) : Reply.No);
        routes.MapForm("TrophyFolder/ChangeUserColorNickname.php", async form =>
            form.Color("nickcolor") is { } color ? await Upload(form, color: color) : Reply.No);
        routes.MapForm("TrophyFolder/ChangeUserAvatar.php", async form =>
            form.Avatar("avatar") is { } avatar ? await Upload(form, avatar: avatar) : Reply.No);
        // All three must be valid, or none is stored. A colour or avatar of 0 still matches, since
        // { } tests only for null.
        routes.MapForm("TrophyFolder/UpdateUserInfo.php", async form =>
            (form.Nickname("nickname"), form.Color("color"), form.Avatar("avatar")) is ({ } nickname, { } color, { } avatar)
                ? await Upload(form, nickname, color, avatar)
                : Reply.No);

        // A null argument leaves its stored value as it is.
        async Task<string> Upload(Form form, string? nickname = null, long? color = null, long? avatar = null)
        {
            if (accounts.Authenticate(form) is not { } id)
                return Reply.No;

            await accounts.UpdateProfileAsync(id, nickname, color, avatar);
            return Reply.Yes;
        }
    }
}
