namespace MirpoLab.Platform;

/// <summary>Text files in the game's data folder, by name. What cannot be done throws an <see cref="IOException"/>.</summary>
public interface IStorage
{
    string PathOf(string name);

    /// <summary>Whether anything has the name, a file or not.</summary>
    bool Exists(string name);

    /// <summary>
    /// A mark of the file as it is now, which changes whenever it is written, replaced or brought back as a copy; none when
    /// nothing has the name. It is cheap enough to ask every second.
    /// </summary>
    string? Stamp(string name);

    /// <summary>The whole text, read only if it is no larger than it may be.</summary>
    /// <exception cref="InvalidDataException">The file holds more than <paramref name="maxBytes"/> bytes.</exception>
    string Read(string name, int maxBytes);

    /// <summary>
    /// Replaces the file in one step: whatever happens, it holds either the old text or the new, and a write that fails
    /// leaves nothing beside it.
    /// </summary>
    void Write(string name, string text);

    /// <summary>Renames the file to an unused name made of its own, the reason and a number, such as "a.json.broken-1".</summary>
    string MoveAside(string name, string reason);
}
