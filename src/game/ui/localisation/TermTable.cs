/*
 * Reads the terms of a language from CSV into a dictionary. Load picks the file by language code
 * and passes its text to Parse, which checks the header and then row after row. The first broken
 * rule ends the reading with a ContentException, so a caller gets a complete table or none.
 */
using CsvHelper;

namespace Services.Localization.Data;

/// <summary>The format of a language's file: the columns Key and Text, one row per term, with \n for a line break.</summary>
public static class TermTable
{
    public static IReadOnlyDictionary<string, string> Load(Language language)
    {
        var file = $"localisation/{language.Code()}.csv";
        return Parse(Content.ReadText(file), file);
    }

    public static IReadOnlyDictionary<string, string> Parse(string text, string file)
    {
        var terms = new Dictionary<string, string>();
        // The header is row 1, so after three stored terms the row being read is 3 + 2 = 5.
        ContentException Broken(string rule) => new(file, $"row {terms.Count + 2}: {rule}");

        try
        {
            using var csv = CsvReader.FromText(text);
            if (!csv.Headers.SequenceEqual(["Key", "Text"]))
            {
                throw new ContentException(file, "the first row must be Key,Text");
            }

            while (csv.Read())
            {
                if (csv.FieldCount != 2)
                {
                    throw Broken("a row is a key and a text; quote a text that holds a comma");
                }

                // TryAdd refuses a repeated key, where the indexer would silently replace the
                // earlier text.
                if (!terms.TryAdd(csv.GetString(0), csv.GetString(1).Replace(@"\n", "\n")))
                {
                    throw Broken($"the key {csv.GetString(0)} occurs twice");
                }
            }
        }
        catch (CsvFormatException exception)
        {
            throw Broken($"the row must be well-formed CSV ({exception.Message})");
        }

        return terms;
    }
}
