/*
 * Builds an editing screen from whatever object App.Console.Options holds when the panel is
 * created. Reflection collects the properties and methods, which are grouped by category and
 * turned into rows or buttons. Properties that need their display kept current register a
 * refresher under their name, and a change notice from the console looks it up there. Without
 * options the panel stays empty and listens to nothing.
 */
using System.ComponentModel;
using System.Globalization;
using System.Reflection;
using Component = VornaBox.Platform.Scenes.Component;

namespace VornaBox.Shell.Debugging;

/// <summary>Lists the console's options container: its properties as values to edit, its methods as buttons.</summary>
public sealed class OptionsPanel : Component
{
    /// <summary>
    /// DeclaredOnly keeps out members inherited from object, such as ToString, which would
    /// otherwise become buttons.
    /// </summary>
    private const BindingFlags Listed = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, Action> refreshers = [];

    protected override void OnCreate()
    {
        if (App.Console.Options is not { } options)
            return;

        var type = options.GetType();
        // Property accessors are methods too, and IsSpecialName drops them. Properties go first,
        // so each group shows its values above its buttons.
        MemberInfo[] members = [.. type.GetProperties(Listed), .. type.GetMethods(Listed).Where(method => !method.IsSpecialName)];
        var groups = members
            .GroupBy(member => member.GetCustomAttribute<CategoryAttribute>()?.Category ?? "")
            .Select(group => Section(new Label(TextStyles.Heading, group.Key),
                new Grid(new Vector2(590, 104), 12, [.. group.Select(member => Option(options, member))])).Size(Fill, Hug));
        Node.Add(new ScrollView(Axis.Vertical, Column(16, [.. groups]).Size(Fill, Hug)));

        // The notice comes before the value is stored.
        Listen(App.Console.OnOptionChanged, name => App.Dispatcher.Enqueue(() => refreshers.GetValueOrDefault(name)?.Invoke()));
    }

    private static TextField NumberEditor(object options, PropertyInfo property)
    {
        var field = Field(property.Name, "", 9).Size(250, 84);
        // Limits typing to what the property's type can hold: the point is accepted for float but
        // not for int.
        field.Accepts = letter =>
            char.IsAsciiDigit(letter) || letter == '-' || (letter == '.' && property.PropertyType == typeof(float));
        field.Text = Convert.ToString(property.GetValue(options), CultureInfo.InvariantCulture) ?? "";
        // Attached after the starting text is set, so filling the field cannot write back to the
        // property.
        field.Changed = text =>
        {
            // Half-typed text such as a lone minus sign does not parse and leaves the property as
            // it was.
            if (double.TryParse(text, CultureInfo.InvariantCulture, out var number))
                property.SetValue(options, Convert.ChangeType(number, property.PropertyType, CultureInfo.InvariantCulture));
        };
        return field;
    }

    /// <summary>
    /// Buttons invoke with no arguments, so a public method on the options must take none.
    /// </summary>
    private Node Option(object options, MemberInfo member)
    {
        var name = new Label(TextStyles.Badge, member.Name);
        return member is PropertyInfo property
            ? Row(12, name.Aligned(Anchor.Left).Size(Fill), Editor(options, property))
                .Framed(Frames.Plate(Palette.Card)).Pad(20, 0).Size(Fill)
            : Push(member.Name, Palette.Yellow, () => ((MethodInfo)member).Invoke(options, null), name).Size(Fill);
    }

    private Node Editor(object options, PropertyInfo property)
    {
        if (property.PropertyType == typeof(bool))
        {
            var toggle = Switch(property.Name, isOn => property.SetValue(options, isOn));
            Follow(property, () => toggle.IsOn = property.GetValue(options) is true);
            return toggle;
        }

        if (!property.PropertyType.IsEnum)
            return NumberEditor(options, property);

        // An enum has no list to pick from; each press moves on to the next value.
        var value = new Label(TextStyles.Small);
        Follow(property, () => value.Text = $"{property.GetValue(options)}");
        return Push(property.Name, Palette.Blue, Next, value).Size(250, 92);

        void Next()
        {
            var values = Enum.GetValues(property.PropertyType);
            // The remainder wraps the last value to the first: with four values, index 3 gives (3
            // + 1) % 4 = 0. A value the enum does not define is found at -1 and so also moves to
            // 0.
            property.SetValue(options, values.GetValue((Array.IndexOf(values, property.GetValue(options)) + 1) % values.Length));
            // Needed for properties that announce nothing, such as TriggerPosition, whose label
            // would otherwise keep the old text.
            refreshers[property.Name]();
        }
    }

    /// <summary>
    /// Stores the refresher and runs it at once, which also fills in the starting value.
    /// </summary>
    private void Follow(PropertyInfo property, Action refresh) => (refreshers[property.Name] = refresh)();
}
