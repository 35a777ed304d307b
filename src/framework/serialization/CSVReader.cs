/// <summary>The localisation tables' dialect of CSV: a comma inside a field is written between two double quotes.</summary>
public static class CSVReader
{
    public const string COMMENT_KEY = "[@comment]";

    const string Quote = "\"";
    const string QuotedComma = "\",\"";
    const string TextsFolder = "Assets/Resources/Texts";

    public static string[] SplitCsvGridByRows(string csvText) =>
        [.. csvText.Split('\n').Where(line => !line.Contains(COMMENT_KEY))];

    public static string[] SplitCsvLine(string line)
    {
        if (line.Length == 0)
            return [];

        line = line.Replace(Quote + Quote, Quote);
        var fields = new List<string>();
        var start = 0;
        for (var i = 0; i <= line.Length; i++)
        {
            var endsField = i == line.Length || (line[i] == ',' && !line.AsSpan(0, i).EndsWith(Quote));
            if (!endsField)
                continue;

            fields.Add(line[start..i].Replace(QuotedComma, ","));
            start = i + 1;
        }
        return [.. fields];
    }

    /// <summary>Indexed [column, row], with one spare column and one spare row.</summary>
    public static string?[,] SplitCsvGrid(string csvText)
    {
        var rows = Array.ConvertAll(SplitCsvGridByRows(csvText), SplitCsvLine);
        var width = rows.Select(row => row.Length).DefaultIfEmpty().Max();
        return new string?[width + 1, rows.Length + 1].FillWith(
            (x, y) => rows.ElementAtOrDefault(y)?.ElementAtOrDefault(x)
        );
    }

    public static void DebugOutputGrid(string?[,] grid)
    {
        for (var y = 0; y < grid.GetUpperBound(1); y++)
            if (!grid[0, y].IsNullOrEmpty())
                CustomDebug.Log(
                    string.Concat(Enumerable.Range(0, grid.GetUpperBound(0)).Select(x => $"{grid[x, y]}, "))
                );
    }

    public static string GetJsonStringWithCsvFormat(string json) =>
        json.Replace(Quote, Quote + Quote).Replace(",", QuotedComma);

    public static void SaveCSV(IReadOnlyDictionary<string, string> entries, string path) =>
        AtomicFile.Write(path, string.Concat(entries.Select(entry => $"{entry.Key},{entry.Value}\n")));

    /// <summary>For tools that run in the project's source folder.</summary>
    public static void SaveLineToCSV(string key, string value, string fileName) =>
        File.AppendAllText(Path.Combine(TextsFolder, $"{fileName}.{PathUtils.CSV_EXTENSION}"), $"{key},{value}\n");
}
