using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Routing;
using VornaBox.Server.Storage;
using VornaBox.Server.Wire;

namespace VornaBox.Server.Codes;

/// <summary>The promo-code service.</summary>
internal static class CodeEndpoints
{
    private const int MaxDeviceIdLength = 128;

    public static void MapCodes(this IEndpointRouteBuilder routes, IReadOnlyList<PromoCode> codes, Database database)
    {
        var codesByKey = codes.ToDictionary(code => code.Key);
        routes.MapForm("redeem.php", form => Redeem(form, codesByKey, database), "application/json");
    }

    private static async Task<string> Redeem(Form form, Dictionary<string, PromoCode> codes, Database database)
    {
        if (form.Text("app_id") is null or ""
            || form.Text("code") is not { } typed
            || form.Text("device_id") is not { Length: > 0 and <= MaxDeviceIdLength } device)
        {
            return Json("error", "Invalid request");
        }

        if (!codes.TryGetValue(PromoCode.KeyOf(typed), out var code))
            return Json("error", "Unknown code");

        return code.Repeatable || await TryUseUp(code, device, database)
            ? Json("product", code.Product)
            : Json("error", "Code already used");
    }

    // The insert is the check, so of simultaneous requests exactly one wins.
    private static async Task<bool> TryUseUp(PromoCode code, string device, Database database) =>
        await database.WriteAsync(
            "INSERT INTO redemptions (code, device_id) VALUES (@code, @device) ON CONFLICT DO NOTHING RETURNING 1",
            ("code", code.Key), ("device", device)) is not null;

    private static string Json(string name, string value) => new JsonObject { [name] = value }.ToJsonString();
}
