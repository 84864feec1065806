namespace Duskwall.LocalServices.Device;

/// <summary>A random id that is made once and then kept in a file. It says nothing about the machine.</summary>
public static class StoredRandomId
{
    public static string Read(string path)
    {
        var file = new StateFile<State>(path);
        if (file.Value.Id is null)
        {
            file.Value.Id = Guid.NewGuid().ToString();
            file.Save();
        }

        return file.Value.Id;
    }

    private sealed class State
    {
        public string? Id { get; set; }
    }
}
