using VornaBox.Shell.Flight;
using VornaBox.Shell.Popups;

namespace VornaBox.State.Changes;

/// <summary>What the upgrades of an old record owe the player. Each has its popup in turn, and is paid when that goes.</summary>
public sealed class Compensations : Component
{
    private readonly Queue<(UIPopup Popup, PendingRewards.Payment Payment)> waiting = [];
    private PendingRewards.Payment? shown;
    private bool isPopupTaken;

    public void Offer(ResourceItem reward, string label, string description)
    {
        var popup = new UIPopup(PopupButton.Exit("done", "changes-collect", Palette.Green))
        {
            isLangkey = false,
            label = label,
            description = description,
            picture = ResourceHandler.GetSprite(reward.type, reward.value),
        };
        waiting.Enqueue((popup, PendingRewards.Add(() => ResourceAllocation.OnResourceZero.Raise(reward.value, reward.type))));
    }

    protected override void OnCreate()
    {
        Node.Add(new RanksReform(this), new TicketsReform(this));
        Listen(UIPopupBuilder.OnDismissed, Dismissed);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (shown is not null || isPopupTaken || !waiting.TryDequeue(out var next))
            return;

        UIPopupBuilder.OnBuild.Raise(next.Popup, Pay);
        shown = next.Payment;
    }

    private void Pay()
    {
        shown?.Settle();
        shown = null;
    }

    // Dismissed without its exit action, ours was replaced by another popup, and the next waits for that one to close.
    private void Dismissed()
    {
        isPopupTaken = shown is not null;
        Pay();
    }
}
