using System.Text;

namespace Sidings.Editor;

/// <summary>The folder of level files, which the editor writes and the game plays.</summary>
public static class EditorSaveSystem
{
    public const string SAVEPATH = "_Game/Datas/LevelDatas";

    public static string Folder => Path.Combine([World.Current.Platform.DataFolder, .. SAVEPATH.Split('/')]);

    public static string GetFilePath(string fileName) => Path.Combine(Folder, fileName);

    public static bool IsSaveExists(string fileName) => File.Exists(GetFilePath(fileName));

    /// <summary>Writes beside the file and renames over it, so that a failure leaves the old text whole.</summary>
    public static void WriteToFile(string fileName, string json)
    {
        Directory.CreateDirectory(Folder);
        string path = GetFilePath(fileName), draft = path + ".tmp";
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(Encoding.UTF8.GetBytes(json));
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft)) File.Delete(draft);
        }
    }

    /// <summary>The empty text when there is no such file.</summary>
    public static string ReadFromFile(string fileName)
    {
        if (IsSaveExists(fileName)) return File.ReadAllText(GetFilePath(fileName));
        Log.Warning("File not found");
        return "";
    }

    /// <summary>Copies a file to a free name that the game does not read, and returns that name.</summary>
    public static string KeepCopy(string fileName)
    {
        string copy = Enumerable.Range(1, int.MaxValue).Select(number => $"{fileName}.old{number}").First(name => !IsSaveExists(name));
        File.Copy(GetFilePath(fileName), GetFilePath(copy));
        return copy;
    }
}
