/*
 * Runs once per record: zeroes the tickets, marks the exchange done even if there were none, and
 * hands any gems to the compensations to be paid.
 */
namespace VornaBox.State.Changes;

/// <summary>Exchanges the retired tickets of an old record for gems.</summary>
public sealed class TicketsReform(Compensations compensations) : Component
{
    private const double TicketsPerGem = 3;

    protected override void OnStart()
    {
        var record = GameManager.instance.Js;
        if (record.delete_tickets)
            return;

        var tickets = record.Tickets;
        (record.Tickets, record.delete_tickets) = (0, true);
        if (tickets <= 0)
            return;

        // Rounds up, so 7 tickets give 3 gems and a single ticket still gives one.
        var gems = (int)Math.Ceiling(tickets / TicketsPerGem);
        Log.Info($"Delete tickets: {tickets} Count gems: {gems}");
        compensations.Offer(
            new ResourceItem(ResourceType.Gems, gems),
            Loc.Get("update-available"),
            Loc.Format("tickets-delete", tickets, gems));
    }
}
