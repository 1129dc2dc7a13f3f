/*
 * Walks by reflection through what was read from a content file, building a path such as
 * "[2].audioClips" to place each problem. Inspect descends into maps, lists and this assembly's
 * own types; InspectEntry runs an entry's FindProblems, checks its marked members and hands the
 * other writable ones back to Inspect.
 */
using System.Collections;
using System.Reflection;

namespace VornaBox.Content;

/// <summary>Walks a file's entries and checks each marked term and sound and each <see cref="ICheckedEntry"/>.</summary>
internal sealed class EntryInspector(ContentReader content)
{
    /// <summary>
    /// Compared by reference, so a shared or circular object is walked once, while two equal
    /// records are both checked.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public void Inspect(object? value, string path)
    {
        // A string is itself enumerable, and would otherwise be walked character by character.
        if (value is null or string || !seen.Add(value))
            return;

        if (value is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
                Inspect(entry.Value, Join(path, $"{entry.Key}"));
        }
        else if (value is IEnumerable list)
        {
            // An empty list entry throws and ends the walk, unlike other problems, which are
            // collected.
            foreach (var (index, entry) in list.Cast<object?>().Index())
                Inspect(entry ?? throw content.Error($"{path}[{index}]", "the entry is empty"), $"{path}[{index}]");
        }
        else if (value.GetType() is { IsEnum: false } type && type.Assembly == typeof(EntryInspector).Assembly)
        {
            InspectEntry(value, path);
        }
    }

    private void InspectEntry(object entry, string path)
    {
        foreach (var problem in (entry as ICheckedEntry)?.FindProblems() ?? [])
            content.Report(path, problem);

        foreach (var member in entry.GetType().GetMembers(BindingFlags.Public | BindingFlags.Instance))
        {
            var place = Join(path, member.Name);
            // Tested before CanWrite, so marked computed properties such as Rarity.NameKey are
            // checked too.
            if (member.IsDefined(typeof(TermAttribute)))
                Names(Read(member)).ForEach(term => content.Term(term, place));
            else if (member.IsDefined(typeof(SoundAttribute)))
                Names(Read(member)).ForEach(sound => content.Sound(sound, place));
            // Computed properties are left alone: they may need a running game.
            else if (member is FieldInfo or PropertyInfo { CanWrite: true })
                Inspect(Read(member), place);
        }

        object? Read(MemberInfo member) =>
            member is FieldInfo field ? field.GetValue(entry) : ((PropertyInfo)member).GetValue(entry);
    }

    /// <summary>
    /// Null or an empty string gives no names, so an unset member passes; an empty string inside a
    /// list is still checked.
    /// </summary>
    private static List<string> Names(object? value) => value switch
    {
        string { Length: > 0 } name => [name],
        IEnumerable<string> names => [.. names],
        _ => [],
    };

    private static string Join(string path, string name) => path.Length == 0 ? name : $"{path}.{name}";
}
