namespace MirpoLab.Platform;

/// <summary>Text files in the game's data folder, by name. What cannot be done throws an <see cref="IOException"/>.</summary>
public interface IStorage
{
    string PathOf(string name);

    bool Exists(string name);

    string Read(string name);

    /// <summary>Replaces the file in one step: whatever happens, it holds either the old text or the new.</summary>
    void Write(string name, string text);

    /// <summary>Renames the file to an unused name that starts with its own, and returns that name.</summary>
    string MoveAside(string name);
}
