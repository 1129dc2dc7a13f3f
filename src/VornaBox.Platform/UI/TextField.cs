/*
 * Edits one line of text that is kept in a plain Label. Caret and mark are indices into that text,
 * and the selection is whatever lies between them. Typing, pasting, deleting and setting Text all
 * end in Replace, which filters and cuts the input, moves the caret and reports the change. For
 * the pointer, IndexAt picks the nearest of the positions that CaretAt computes, the same ones
 * that Paint draws the caret at.
 */
using System.Globalization;
using VornaBox.Platform.Graphics;
using VornaBox.Platform.Input;
using VornaBox.Platform.Scenes;
using VornaBox.Platform.Text;

namespace VornaBox.Platform.UI;

/// <summary>Text that the player types, with a caret, a selection, the clipboard and Enter.</summary>
public sealed class TextField : Node, IPointerTarget
{
    private static readonly SKColor SelectionColor = new(0x2F, 0x8C, 0xFF, 0x99);

    private readonly Label label;
    private int caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves; equal to the caret when
    /// nothing is selected.
    /// </summary>
    private int mark;

    public TextField(string name, TextStyle style)
    {
        (Name, CatchesInput) = (name, true);
        // Plain keeps typed tags as characters, so an index into Text also finds its cell in the
        // layout.
        label = Add(new Label(style) { Plain = true, Width = Length.Fill, Height = Length.Fill });
        Placeholder = Add(new Label(style with { Color = style.Color.WithAlpha(110) }));
    }

    /// <summary>Enter was pressed.</summary>
    public Action? Submit { get; set; }

    public Action<string>? Changed { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    public int MaxLength { get; set; } = 64;

    /// <summary>Which characters may be typed or pasted. Control characters never are.</summary>
    public Func<char, bool> Accepts { get; set; } = _ => true;

    public string Text
    {
        get => label.Text;
        // Goes through the same filter and limit as typing, puts the caret at the end and calls
        // Changed.
        set => Replace(0, Text.Length, value);
    }

    public bool IsFocused => App.Stage.Input.Focus == this;

    private (int Start, int End) Selection => (Math.Min(caret, mark), Math.Max(caret, mark));

    public void Focus() => App.Stage.Input.Focus = this;

    /// <summary>The caret blinks while it has the focus.</summary>
    protected internal override bool IsAnimated => IsFocused;

    public void Press(Vector2 point) => mark = caret = IndexAt(point);

    /// <summary>
    /// Leaves the mark where Press put it, so dragging stretches a selection.
    /// </summary>
    public void Move(Vector2 point) => caret = IndexAt(point);

    internal void Type(string text) => Replace(Selection.Start, Selection.End, text);

    internal void TakeKey(Key key, bool shift)
    {
        var (start, end) = Selection;
        var hasSelection = start != end;
        switch (key)
        {
            case Key.Enter: Submit?.Invoke(); break;
            // Without a selection the range reaches one character back; at the very start it is
            // empty, yet Changed is still called.
            case Key.Backspace: Replace(hasSelection ? start : Math.Max(0, start - 1), end, ""); break;
            case Key.Delete: Replace(start, hasSelection ? end : Math.Min(Text.Length, end + 1), ""); break;
            // Without shift, a selection collapses to its left end instead of moving one further;
            // Right does the same at the other end.
            case Key.Left: MoveCaret(hasSelection && !shift ? start : caret - 1, shift); break;
            case Key.Right: MoveCaret(hasSelection && !shift ? end : caret + 1, shift); break;
            case Key.Home: MoveCaret(0, shift); break;
            case Key.End: MoveCaret(Text.Length, shift); break;
            case Key.SelectAll: (mark, caret) = (0, Text.Length); break;
            // Breaks must become spaces before Replace sees them, as it drops control characters
            // and would join the words.
            case Key.Paste: Type(OnOneLine(App.Host.ReadClipboard())); break;
            // With nothing selected the clipboard keeps what it has.
            case Key.Copy when hasSelection: App.Host.WriteClipboard(Text[start..end]); break;
            case Key.Cut when hasSelection:
                App.Host.WriteClipboard(Text[start..end]);
                Type("");
                break;
        }
    }

    protected internal override void Paint(Painter painter)
    {
        if (!IsFocused)
            return;

        var layout = label.Layout;
        for (var i = Selection.Start; i < Selection.End; i++)
        {
            var cell = layout.Cells[i];
            var size = new Vector2(cell.Width, cell.Height) * layout.Scale;
            painter.Fill(ToField(layout, cell.MidX, cell.MidY), size, SelectionColor);
        }

        // Shows the caret for the first 0.6 of each second of stage time.
        if (App.Stage.Time % 1 < 0.6)
            painter.Fill(CaretAt(layout, caret), new Vector2(4, label.Style.Size * layout.Scale), label.Color);
    }

    private void Replace(int start, int end, string typed)
    {
        // What the replaced range frees counts as room: with a limit of 10, a text of 9 and 2
        // selected, 10 - (9 - 2) = 3 characters fit.
        var room = Math.Max(0, MaxLength - (Text.Length - (end - start)));
        // Surrogates are refused, so characters that take two chars, such as most emoji, cannot be
        // entered.
        var accepted = WholeCharacters(
            string.Concat(typed.Where(letter => !char.IsControl(letter) && !char.IsSurrogate(letter) && Accepts(letter))), room);
        label.Text = Text[..start] + accepted + Text[end..];
        Placeholder.Visible = Text == "";
        mark = caret = start + accepted.Length;
        // Called last, so that a handler finds the text, placeholder and caret already settled. It
        // is called even if the text came out the same.
        Changed?.Invoke(Text);
    }

    // A cut at the limit drops a letter with its accents rather than leave the letter bare.
    private static string WholeCharacters(string text, int room)
    {
        var length = 0;
        for (var characters = StringInfo.GetTextElementEnumerator(text); characters.MoveNext();)
        {
            var next = characters.ElementIndex + characters.GetTextElement().Length;
            // A letter with a separate accent counts as two chars but one element: with room for
            // 4, "cafe" plus a combining accent is cut to "caf".
            if (next > room)
                break;
            length = next;
        }

        return text[..length];
    }

    // A field holds one line: a pasted break or tab still parts the words around it.
    private static string OnOneLine(string pasted) => pasted.ReplaceLineEndings(" ").Replace('\t', ' ');

    private void MoveCaret(int index, bool selecting)
    {
        caret = Math.Clamp(index, 0, Text.Length);
        mark = selecting ? mark : caret;
    }

    private int IndexAt(Vector2 point)
    {
        var (layout, local) = (label.Layout, ToLocal(point));
        // Tries each caret position, including the one after the last character, so there is a
        // result even for an empty text.
        return Enumerable.Range(0, Text.Length + 1).MinBy(index => Vector2.DistanceSquared(CaretAt(layout, index), local));
    }

    /// <summary>
    /// An empty text has no cells to go by, so the caret stands just left of the centred
    /// placeholder. Past the last character it takes the right edge of the last cell, which that
    /// first case guarantees to exist.
    /// </summary>
    private Vector2 CaretAt(TextLayout layout, int index) => index == 0 && Text == ""
        ? Padding.Shift - new Vector2(Placeholder.Extent.X / 2 + (Placeholder.Text == "" ? 0 : 8), 0)
        : index < Text.Length
            ? ToField(layout, layout.Cells[index].Left, layout.Cells[index].MidY)
            : ToField(layout, layout.Cells[^1].Right, layout.Cells[^1].MidY);

    /// <summary>
    /// Layout coordinates are unscaled, start at the top left and grow downwards; the field's start
    /// at its centre and grow upwards. In a layout of 200 by 40 the point (0, 0) becomes (-100,
    /// 20), before the padding's shift.
    /// </summary>
    private Vector2 ToField(TextLayout layout, float x, float y) =>
        Padding.Shift + (new Vector2(x, y) * layout.Scale - layout.Size / 2) * new Vector2(1, -1);
}
