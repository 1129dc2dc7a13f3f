using VornaBox.Collection.Items;
using VornaBox.Drop.Boxes;

namespace VornaBox.Drop;

/// <summary>Everything that one box or one reward gives, and how it is revealed.</summary>
public sealed class DropContainer(List<Item> dropItems)
{
    /// <summary>Revealed one by one, in order.</summary>
    public List<Item> dropItems { get; } = dropItems;

    /// <summary>Revealed after the drop items.</summary>
    public List<Item> bonusItems { get; init; } = [];

    /// <summary>The opened box; none for any other reward.</summary>
    public Box? iBox { get; init; }

    public int experience { get; init; }
    public int trophy { get; private set; }
    public int tokens { get; private set; }

    /// <summary>Whether the summary is still to be shown.</summary>
    public bool hasFinal { get; set; }

    /// <summary>Whether the reveal counts the items left.</summary>
    public bool hasCounter { get; init; }

    /// <summary>Whether the end of the reveal counts towards the next interstitial.</summary>
    public bool hasInterstitial { get; init; }

    public void SetValues(int trophy, int tokens) => (this.trophy, this.tokens) = (trophy, tokens);

    public void SetFinaled() => hasFinal = false;
}
