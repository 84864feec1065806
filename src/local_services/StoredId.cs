namespace Duskwall.LocalServices;

/// <summary>A random id that is made once and kept in a file.</summary>
internal sealed class StoredId
{
    public string? Id { get; set; }

    public static string LoadOrCreate(string path)
    {
        var file = new StateFile<StoredId>(path);
        if (string.IsNullOrEmpty(file.Value.Id))
        {
            file.Value.Id = Guid.NewGuid().ToString();
            file.Save();
        }

        return file.Value.Id;
    }
}
