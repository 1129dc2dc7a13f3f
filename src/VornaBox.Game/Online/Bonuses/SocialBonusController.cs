using VornaBox.Shell.Connectivity;
using VornaBox.Shell.Flight;
using VornaBox.Shell.Notices;

namespace VornaBox.Online.Bonuses;

/// <summary>The card of one bonus. A tap opens its link and, the first time, pays.</summary>
public sealed class SocialBonusController(SocialBonus bonus) : Component
{
    private const string BadgeGroup = "SocialBonus";
    private const float RewardDelay = 1;

    private readonly Image pile = new(ResourceHandler.GetSprite(bonus.Type, bonus.Count));
    private readonly Node tick = Picture(Icons.Tick, 110).Named("claimed").Hidden();
    private readonly Particles sparks = new(Fx.Burst(Resource.GetColor(bonus.Type)));
    private Button card = null!;
    private Animator myAnimation = null!;
    private PendingRewards.Payment? payment;
    private bool isShownClaimed;

    public SocialBonus iBonus => bonus;

    /// <summary>Shows the card as claimed once its bonus is, by another card of the same bonus.</summary>
    public void Refresh()
    {
        if (!isShownClaimed && payment is null && bonus.IsClaimed)
        {
            isShownClaimed = true;
            myAnimation.Play("GetedBonus");
            NotificationCircle.OnRemove.Raise(BadgeGroup, bonus.UniqueID);
        }
    }

    /// <summary>Takes the card off the screen, first paying a claim that still waits.</summary>
    public void Remove()
    {
        Collect();
        NotificationCircle.OnRemove.Raise(BadgeGroup, bonus.UniqueID);
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        var countResource = new Label(TextStyles.Normal, FontAssetController.GetResourceIcon(bonus.Type) + bonus.Count);
        card = Node.Add(Push($"bonus-{bonus.UniqueID}", Palette.Blue, Open, Row(20,
                Picture(SocialBonusManager.GetIcon(bonus.IconType), 132),
                Text(bonus.Term, TextStyles.Badge).Wrapped(Anchor.Left).Size(Fill),
                Column(0, Group(pile, tick, sparks).Size(104), countResource.Colored(Resource.GetColor(bonus.Type)))
                    .Framed(Frames.Well).Pad(8, 0).Size(190, Fill))
            .Size(Fill)).Pad(24, 14, 16, 28).Size(Fill));

        myAnimation = new Animator(this)
            .State("Waiting", () => pile.Pulse(1.12f, 1.2f))
            .State("GetBonus", () => Tween.Sequence(Tween.Call(ShowClaimed), Tween.Call(() => sparks.Play()), tick.Pop()))
            .State("GetedBonus", () => Tween.Call(ShowClaimed));
        if (bonus.IsClaimed)
        {
            isShownClaimed = true;
            myAnimation.Play("GetedBonus");
            return;
        }

        NotificationCircle.OnAdd.Raise(BadgeGroup, bonus.UniqueID);
        myAnimation.Play("Waiting");
    }

    private void Open()
    {
        App.Audio.Play("emit_starkeys_01");
        App.OpenLink(bonus.Link);
        if (bonus.IsClaimed || payment is not null || !InternetController.IsInternetEnable)
            return;

        // The claim is only written with the reward, so that a crash in between keeps the bonus for another tap.
        // Another card of the same bonus may have been tapped in the meantime.
        payment = PendingRewards.Add(() =>
        {
            if (bonus.IsClaimed)
                return;
            ResourceAllocation.OnResource.Raise(bonus.Count, Vector2.Zero, bonus.Type);
            bonus.MarkClaimed();
        });
        Play(Tween.Pause(RewardDelay).Then(Collect));
        Notification.ViewLangKeys.Raise("bonusclaimed", bonus.Term);
    }

    private void Collect()
    {
        if (payment is null)
            return;

        GameManager.BookAndSave(payment.Settle);
        (payment, isShownClaimed) = (null, true);
        myAnimation.Play("GetBonus");
        NotificationCircle.OnRemove.Raise(BadgeGroup, bonus.UniqueID);
        SocialBonusManager.OnBonusPickUp.Raise(bonus.ID);
    }

    private void ShowClaimed() => (card.Background, pile.Alpha, tick.Visible) = (Frames.Button(Palette.Card), 0.35f, true);
}
