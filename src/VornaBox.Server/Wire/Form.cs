using System.Globalization;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Primitives;

namespace VornaBox.Server.Wire;

/// <summary>The fields of a posted form. A field that is missing, repeated or malformed reads as null.</summary>
internal sealed class Form(Dictionary<string, StringValues> fields)
{
    public const int MaxBytes = 4096;

    /// <summary>Reads the body as URL-encoded UTF-8, whatever the request claims it is.</summary>
    public static async Task<Form> ReadAsync(HttpRequest request)
    {
        try
        {
            return new Form(await new FormPipeReader(request.BodyReader).ReadFormAsync());
        }
        catch (InvalidDataException)
        {
            return new Form([]);
        }
    }

    public string? Text(string name) => fields.GetValueOrDefault(name) is [var text] ? text : null;

    /// <summary>A number in plain digits, from 0 to <paramref name="max"/>.</summary>
    public long? Number(string name, long max = long.MaxValue) =>
        long.TryParse(Text(name), NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number <= max
            ? number
            : null;
}
