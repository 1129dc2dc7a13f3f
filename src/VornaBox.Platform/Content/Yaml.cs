using System.Globalization;
using VornaBox.Platform.Graphics;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace VornaBox.Platform.Content;

/// <summary>Reads content files. Fields are spelled as in the code; unknown and repeated ones are refused.</summary>
public static class Yaml
{
    /// <summary>Colours are "#RRGGBB[AA]", vectors [x, y] and sprites their names; references add further kinds.</summary>
    public static T Read<T>(string path, params IYamlTypeConverter[] references)
    {
        var builder = new DeserializerBuilder()
            .WithDuplicateKeyChecking()
            .WithEnforceRequiredMembers()
            .WithEnforceNullability()
            .WithTypeConverter(new VectorConverter())
            .WithTypeConverter(Reference<SKColor?>("colour", text => SlotColors.Parse(text)))
            .WithTypeConverter(Reference("sprite", name => Art.Has(name) ? Art.Get(name) : null));
        foreach (var reference in references)
            builder.WithTypeConverter(reference);

        var file = ShortName(path);
        try
        {
            return builder.Build().Deserialize<T>(File.ReadAllText(path))
                ?? throw new ContentException(file, "the file is empty");
        }
        catch (YamlException error)
        {
            // A reference into a broken file is that file's fault.
            var cause = error.GetBaseException();
            throw cause as ContentException ?? new ContentException(file, $"line {error.Start.Line}: {cause.Message}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, "the file is missing or cannot be read");
        }
    }

    /// <summary>Lets a file name a <typeparamref name="T"/> by a key; a key that finds nothing is an error.</summary>
    public static IYamlTypeConverter Reference<T>(string kind, Func<string, T?> find) => new ReferenceConverter<T>(kind, find);

    /// <summary>The path from the content folder on, as messages show it.</summary>
    public static string ShortName(string path)
    {
        path = path.Replace('\\', '/');
        return path[(path.LastIndexOf("/content/", StringComparison.Ordinal) + 1)..];
    }

    private abstract class Converter<T> : IYamlTypeConverter
    {
        public bool Accepts(Type type) =>
            (Nullable.GetUnderlyingType(type) ?? type) == (Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T));

        public abstract object? ReadYaml(IParser parser, Type type, ObjectDeserializer rootDeserializer);

        public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) =>
            throw new NotSupportedException("Content is only read.");
    }

    private sealed class ReferenceConverter<T>(string kind, Func<string, T?> find) : Converter<T>
    {
        public override object ReadYaml(IParser parser, Type type, ObjectDeserializer rootDeserializer)
        {
            var key = parser.Consume<Scalar>();
            return find(key.Value) ?? throw new YamlException(key.Start, key.End, $"there is no {kind} '{key.Value}'");
        }
    }

    private sealed class VectorConverter : Converter<Vector2>
    {
        public override object ReadYaml(IParser parser, Type type, ObjectDeserializer rootDeserializer)
        {
            parser.Consume<SequenceStart>();
            var vector = new Vector2(Number(), Number());
            parser.Consume<SequenceEnd>();
            return vector;

            float Number() => float.Parse(parser.Consume<Scalar>().Value, CultureInfo.InvariantCulture);
        }
    }
}
