using System.Text.Json;

namespace Ringlight.Engine.Storage;

/// <summary>The save file with its backup. Each is only ever replaced by a rename, so it is whole at every instant.</summary>
sealed class PreferenceFile(string path, TextWriter errors)
{
    readonly string backup = path + ".bak";

    // Files that could neither be read nor moved away. Nothing is saved while one of them would be overwritten.
    readonly List<string> inTheWay = [];
    byte[]? lastGood;
    bool failing;

    /// <summary>Whether the file lacks something that a save would put in it, even without further changes.</summary>
    public bool IsBehind { get; private set; }

    public Dictionary<string, object> Load()
    {
        if (Read(path) is { } values)
            return values;
        if (Read(backup) is not { } older)
            return [];

        errors.WriteLine($"Going on from the backup {backup}.");
        IsBehind = true;
        return older;
    }

    public void Save(Dictionary<string, object> values)
    {
        var content = PreferenceJson.Write(values);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            while (inTheWay.Count > 0)
            {
                if (Path.Exists(inTheWay[0]))
                    KeepAside(inTheWay[0]);
                inTheWay.RemoveAt(0);
            }

            if (lastGood is not null)
                Replace(backup, lastGood);
            Replace(path, content);
            lastGood = content;
            IsBehind = failing = false;
        }
        catch (Exception e) when (DataFolder.IsDiskFault(e))
        {
            if (!failing)
                errors.WriteLine($"Could not save {path}, and will keep trying: {e.Message}");
            IsBehind = failing = true;
        }
    }

    Dictionary<string, object>? Read(string file)
    {
        try
        {
            var content = File.ReadAllBytes(file);
            var values = PreferenceJson.Read(content);
            lastGood = content;
            return values;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is JsonException || DataFolder.IsDiskFault(e))
        {
            errors.WriteLine($"{file} {(e is JsonException ? "is damaged" : "cannot be read")}; {Rescue(file)}.");
            return null;
        }
    }

    string Rescue(string file)
    {
        try
        {
            return $"it is kept as {Path.GetFileName(KeepAside(file))}";
        }
        catch (Exception e) when (DataFolder.IsDiskFault(e))
        {
            inTheWay.Add(file);
            return "it is left as it is";
        }
    }

    static string KeepAside(string file)
    {
        var aside = file + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{file}.damaged{number}";
        File.Move(file, aside);
        return aside;
    }

    static void Replace(string file, byte[] content)
    {
        var temporary = file + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, file, overwrite: true);
    }
}
