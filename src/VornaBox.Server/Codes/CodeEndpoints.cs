using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Routing;
using VornaBox.Server.Storage;
using VornaBox.Server.Wire;

namespace VornaBox.Server.Codes;

/// <summary>The promo-code service.</summary>
internal static class CodeEndpoints
{
    private const int MaxIdLength = 128;

    public static void MapCodes(this IEndpointRouteBuilder routes, IReadOnlyList<PromoCode> codes, Database database)
    {
        var codesByKey = codes.ToDictionary(code => code.Key);
        routes.MapForm("redeem.php", form => Redeem(form, codesByKey, database), "application/json");
    }

    private static async Task<string> Redeem(Form form, Dictionary<string, PromoCode> codes, Database database)
    {
        // Games that do not tell their slots apart send no slot, and are answered as before.
        var slot = form.Text("slot_id");
        if (form.Text("app_id") is null or ""
            || form.Text("code") is not { } typed
            || form.Text("device_id") is not { Length: > 0 and <= MaxIdLength } device
            || slot is { Length: 0 or > MaxIdLength })
        {
            return Json(("error", "Invalid request"));
        }

        if (!codes.TryGetValue(PromoCode.KeyOf(typed), out var code))
            return Json(("error", "Unknown code"));
        if (code.Repeatable)
            return Json(("product", code.Product));
        if (!await TryUseUp(code, device, slot, database))
            return Json(("error", "Code already used"));

        // The name lets the game pay only once, however often its slot asks again after a lost reply.
        return slot is null ? Json(("product", code.Product)) : Json(("product", code.Product), ("code", code.Key));
    }

    // The insert is the check, so of simultaneous requests exactly one wins. The slot that won may ask again.
    private static async Task<bool> TryUseUp(PromoCode code, string device, string? slot, Database database) =>
        await database.WriteAsync(
            """
            INSERT INTO redemptions (code, device_id, slot_id) VALUES (@code, @device, @slot)
            ON CONFLICT (code, device_id) DO UPDATE SET slot_id = excluded.slot_id WHERE slot_id = excluded.slot_id
            RETURNING 1
            """,
            ("code", code.Key), ("device", device), ("slot", slot)) is not null;

    private static string Json(params (string Name, string Value)[] fields) =>
        new JsonObject(fields.Select(field => KeyValuePair.Create(field.Name, (JsonNode?)field.Value))).ToJsonString();
}
