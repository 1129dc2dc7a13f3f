using VornaBox.Platform.Net;
using VornaBox.Shell.Navigation;
using VornaBox.Shell.Notices;
using VornaBox.State.Saves;
using static VornaBox.Online.OnlineWidgets;

namespace VornaBox.Online.Codes;

/// <summary>The screen on which codes are redeemed.</summary>
public sealed class RedeemCodeController : Component
{
    private const int MaxCodeLength = 40;

    /// <summary>The terms for the messages that we know; any other is shown as the service wrote it, markup and all.</summary>
    private static readonly Dictionary<string, string> Messages = new()
    {
        ["Unknown code"] = "codes-unknown",
        ["Code already used"] = "codes-used",
        ["No connection"] = "no-connection",
        ["Invalid reply"] = "codes-invalid-reply",
    };

    private readonly PromoCodeClient client = new(App.Http, () => DeviceMarks.DeviceId);
    private readonly TextField codeInput = Field("code", "codes-placeholder", MaxCodeLength);
    private readonly Node waiting = Busy("codes-checking").Named("checking").At(Anchor.Bottom, 0, 16).Hidden();
    private string code = "";

    protected override void OnCreate()
    {
        codeInput.Submit = Reedem;
        client.Succeeded += OnCodeRedeemSuccess;
        client.Failed += OnCodeRedeemFailure;
        Node.Add(Column(26, Form(), Ranks()).Size(1560, Hug).Inset(top: TitleBar.Height - 50), waiting, new CodeHandler());
    }

    private static Node Ranks()
    {
        var ranks = GameContent.Get<CodeTable>().ProductsList.Select(product =>
            Column(0, Picture(product.Rank, 150), Text(product.langKeyRank, TextStyles.Small)).Size(204, Hug));
        return Section(Text("codes-authors", TextStyles.Normal), Row(8, [.. ranks])).Size(Fill, Hug);
    }

    private static void OnCodeRedeemFailure(string errorMsg)
    {
        if (errorMsg.StartsWith("HACK ATTEMPT", StringComparison.Ordinal))
            Log.Error(errorMsg);
        var message = Messages.TryGetValue(errorMsg, out var term) ? Loc.Get(term) : RichText.Literal(errorMsg);
        Notification.ViewLangKeyObj.Raise("codes-error", message);
    }

    private Stack Form() => Row(40,
            Showcase(new Image(Art.Get("menu/codes")), 320).Size(520, 380),
            Column(22,
                Text("codes-about", TextStyles.Body).Wrapped().Size(Fill, Hug),
                codeInput,
                TextButton("redeem", Palette.Yellow, "codes-redeem", Reedem).Size(460, 124)).Size(Fill, Hug))
        .Framed(Frames.Panel).Pad(32, 34, 40, 40).Size(Fill, Hug);

    /// <summary>The mark is saved with the payment: the handler saves as soon as the reward is booked.</summary>
    private void OnCodeRedeemSuccess(string productID, string? once)
    {
        var paid = GameManager.instance.Js.redeemedCodes;
        if (once is not null && paid.Contains(once))
        {
            OnCodeRedeemFailure("Code already used");
            return;
        }

        if (once is not null)
            paid.Add(once);
        CodeHandler.OnReedemCode.Raise(code, productID);
    }

    private void Reedem()
    {
        if (waiting.Visible)
            return;

        App.Audio.Play("menu_click_08");
        (code, codeInput.Text) = (codeInput.Text, "");
        Run(Ask());
    }

    private IEnumerable<Wait> Ask()
    {
        waiting.Visible = true;
        yield return Wait.For(client.Redeem(code, SlotId()));
        waiting.Visible = false;
    }

    // Saved before it is first sent, in one write with the device's id: a slot that crashed while waiting must be known
    // by the same ids when it asks again, and a write that is lost takes both, so that the service meets a new device
    // rather than a slot of this one that it has paid already.
    private static string SlotId()
    {
        var record = GameManager.instance.Js;
        using var together = App.Store.WriteTogether();
        _ = DeviceMarks.DeviceId;
        if (record.codesSlotId == "")
        {
            record.codesSlotId = Guid.NewGuid().ToString("N");
            GameManager.OnSaveJS.Raise();
        }

        together.Done();
        return record.codesSlotId;
    }
}
