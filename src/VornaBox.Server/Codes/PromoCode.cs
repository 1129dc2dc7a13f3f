namespace VornaBox.Server.Codes;

/// <summary>A code that players type in, and the id of the product that the game gives for it.</summary>
internal sealed record PromoCode(string Code, string Product, bool Repeatable = false)
{
    /// <summary>The code as it is compared and stored.</summary>
    public string Key => KeyOf(Code);

    public static string KeyOf(string typed) => typed.Trim().ToUpperInvariant();
}
