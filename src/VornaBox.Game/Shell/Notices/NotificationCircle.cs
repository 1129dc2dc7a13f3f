/*
 * Shows how many items wait under one identity. The signals are static and reach every created
 * badge, so each handler hands the identity to Count, which ignores other badges' and then updates
 * the number, visibility and animation.
 */
namespace VornaBox.Shell.Notices;

/// <summary>A counter on the corner of a button, shown while something waits behind it.</summary>
public sealed class NotificationCircle : Component
{
    private readonly string uniqueID;
    private readonly Label countText = new(TextStyles.Badge);
    private readonly HashSet<string> notifications = [];

    public NotificationCircle(string uniqueID, SKColor? color = null)
    {
        this.uniqueID = uniqueID;
        Node.Named($"badge-{uniqueID}").Framed(Frames.Bubble(color ?? Palette.Red)).Size(58).Pad(8, 0, 8, 4)
            .On(Anchor.TopRight, -4, -2).Hidden().Add(countText);
    }

    /// <summary>A badge's identity and the item that now waits.</summary>
    public static Signal<string, string> OnAdd { get; } = new();

    public static Signal<string, string> OnRemove { get; } = new();

    public static Signal<string, int> OnChangeValue { get; } = new();

    public int Value { get; private set; }

    protected override void OnCreate()
    {
        // The set changes inside the delegate, so only the badge with the matching identity alters
        // its own. A repeated item returns Value as it was.
        Listen(OnAdd, (badge, item) => Count(badge, () => notifications.Add(item) ? notifications.Count : Value));
        Listen(OnRemove, (badge, item) => Count(badge, () => notifications.Remove(item) ? notifications.Count : Value));
        Listen(OnChangeValue, (badge, value) => Count(badge, () => value));
    }

    private void Count(string badge, Func<int> newValue)
    {
        if (badge != uniqueID)
            return;

        var before = Value;
        Value = newValue();
        countText.Text = $"{Value}";
        Tools.SetState(this, Value > 0);
        // Only a rise pops: 2 to 3 does, while 3 to 2 just changes the number.
        if (Value > before)
            Play(Node.Pop());
    }
}
