/*
 * Gives list entries a common button with a card, a highlight and an equipped tag. A subclass
 * calls Build with its icon, implements Select for the press, and sets the two marks separately,
 * since the selected entry need not be the equipped one.
 */
namespace VornaBox.Collection.Equipment;

/// <summary>One entry of a list in the items popup. The selected entry is described; the equipped one is labelled.</summary>
public abstract class ItemControllerDisplay : Component
{
    private const float LargeSize = 1.1f;
    private const float DefaultSize = 0.95f;

    private readonly Node selectedObj = Group().Framed(Frames.Outline(Palette.Yellow)).Named("highlight");
    private readonly Node selectedTextObj = Tag(Text("item-equipped", TextStyles.Small), Palette.Green).Hidden();
    private readonly Node caseTransform = Group().Framed(Frames.Card(Palette.Card));

    public abstract void Select();

    protected void Build(string name, Node icon)
    {
        // The highlight sits inside the card and so scales with it; the equipped tag is the card's
        // sibling and keeps its size.
        caseTransform.Add(icon.Inset(18, 14, 18, 22), selectedObj.Inset(-4, -4, -4, -4));
        Node.Size(184).Add(new Button(name, Select, caseTransform, selectedTextObj.Named("equipped").On(Anchor.Bottom, 0, -8)));
    }

    protected void setState(bool isSelected) =>
        (caseTransform.Scale, selectedObj.Visible) = (new Vector2(isSelected ? LargeSize : DefaultSize), isSelected);

    protected void setTextSelected(bool isSelected) => selectedTextObj.Visible = isSelected;
}
