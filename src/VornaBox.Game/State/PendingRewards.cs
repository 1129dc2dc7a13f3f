namespace VornaBox.State;

/// <summary>
/// Rewards that are decided but only credited when a panel closes or a queue moves on. Every save settles what is
/// left, so minimising, quitting or leaving the scene loses none of them, and each is paid exactly once.
/// </summary>
public static class PendingRewards
{
    private static readonly List<Payment> Unpaid = [];

    static PendingRewards() => ProcessState.Declare(Unpaid.Clear);

    public static bool Any => Unpaid.Count > 0;

    /// <summary>Registers a payment. It may be settled while its panel is still open, so it must only credit.</summary>
    public static Payment Add(Action pay)
    {
        var payment = new Payment(pay);
        Unpaid.Add(payment);
        return payment;
    }

    /// <summary>Pays all that is left, oldest first, and whatever those payments register in turn.</summary>
    public static void SettleAll()
    {
        while (Unpaid is [var oldest, ..])
        {
            try
            {
                oldest.Settle();
            }
            catch (Exception error)
            {
                // A save is waiting, and one faulty reward must not cost the player everything else.
                Log.Error("A pending reward could not be paid", error);
            }
        }
    }

    /// <summary>One reward that is owed.</summary>
    public sealed class Payment
    {
        private readonly Action pay;

        internal Payment(Action pay) => this.pay = pay;

        public bool IsSettled => !Unpaid.Contains(this);

        /// <summary>Pays, unless that has happened already.</summary>
        public void Settle()
        {
            if (Unpaid.Remove(this))
                pay();
        }

        /// <summary>Forgets the payment: its owner has credited it some other way.</summary>
        public void Cancel() => Unpaid.Remove(this);
    }
}
