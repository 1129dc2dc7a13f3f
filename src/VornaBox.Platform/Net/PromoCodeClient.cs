using System.Text.Json;
using VornaBox.Platform.Scenes;
using VornaBox.Platform.Text;

namespace VornaBox.Platform.Net;

/// <summary>Trades a typed code for a product id at the promo-code service.</summary>
/// <param name="deviceId">
/// Tells this device from others, the same for as long as the device keeps what its codes paid: a random number, so that
/// it tells nothing else about the device.
/// </param>
public sealed class PromoCodeClient(Http http, Func<string> deviceId)
{
    private const string AppId = "vornabox";

    // Longer than any message that a service writes for a player, and short enough for a toast.
    private const int MaxErrorLength = 120;

    /// <summary>
    /// Carries the product id, and for a code that pays once, the typed code as the service knows it, when its answer
    /// names that code. The service answers again for the same slot, since a reply may be lost; a slot pays a code of
    /// that name only the first time.
    /// </summary>
    public event Action<string, string?>? Succeeded;

    /// <summary>Carries the service's message, or why it could not be asked.</summary>
    public event Action<string>? Failed;

    /// <summary>A routine that ends by raising exactly one of the two events.</summary>
    /// <param name="code">As typed.</param>
    /// <param name="slot">Tells this slot from the device's others; it must stay the same for as long as the slot does.</param>
    public IEnumerable<Wait> Redeem(string code, string slot)
    {
        var call = http.Post("redeem.php", ("app_id", AppId), ("code", code), ("device_id", deviceId()), ("slot_id", slot));
        yield return call;

        var (answer, typed) = (call.Succeeded ? Parse(call.Text) : new Answer(null, "No connection", null), KeyOf(code));
        if (answer is { Product: { Length: > 0 } product, Error: null, Code: null or { Length: > 0 } })
            Succeeded?.Invoke(product, string.Equals(answer.Code, typed, StringComparison.OrdinalIgnoreCase) ? typed : null);
        else
            Failed?.Invoke(OutsideText.Cut(answer?.Error ?? "Invalid reply", MaxErrorLength));
    }

    // The service compares codes trimmed and in capitals, and names them so.
    private static string KeyOf(string typed) => typed.Trim().ToUpperInvariant();

    private static Answer? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Answer>(text, JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Answer(string? Product, string? Error, string? Code);
}
