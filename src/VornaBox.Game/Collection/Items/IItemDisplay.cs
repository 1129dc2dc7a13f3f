namespace VornaBox.Collection.Items;

/// <summary>A card that shows one item.</summary>
public interface IItemDisplay
{
    void Initialize(Item item);

    /// <summary>Whether the card's offer still makes sense for the player.</summary>
    bool IsActual();

    /// <summary>Redraws the card after the player's state changed.</summary>
    void UpdateState();
}
