namespace VornaBox.Online.Codes;

/// <summary>The screen on which codes are redeemed.</summary>
public sealed class RedeemCodeController : Component;
