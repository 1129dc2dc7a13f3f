using System.Text.Json;
using VornaBox.Platform.Scenes;
using VornaBox.Platform.Storage;

namespace VornaBox.Platform.Net;

/// <summary>Trades a typed code for a product id at the promo-code service.</summary>
public sealed class PromoCodeClient(Http http, Preferences preferences)
{
    private const string AppId = "vornabox";
    private const string DeviceIdKey = "DeviceId";

    /// <summary>Carries the product id.</summary>
    public event Action<string>? Succeeded;

    /// <summary>Carries the service's message, or why it could not be asked.</summary>
    public event Action<string>? Failed;

    /// <summary>A routine that ends by raising exactly one of the two events.</summary>
    public IEnumerable<Wait> Redeem(string code)
    {
        var call = http.Post("redeem.php", ("app_id", AppId), ("code", code), ("device_id", DeviceId()));
        yield return call;

        var answer = call.Succeeded ? Parse(call.Text) : new Answer(null, "No connection");
        if (answer is { Product: { Length: > 0 } product, Error: null })
            Succeeded?.Invoke(product);
        else
            Failed?.Invoke(answer?.Error ?? "Invalid reply");
    }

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

    // A random number, so that it tells nothing about the device but that it is the same one.
    private string DeviceId()
    {
        if (preferences.GetString(DeviceIdKey) == "")
            preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
        return preferences.GetString(DeviceIdKey);
    }

    private sealed record Answer(string? Product, string? Error);
}
