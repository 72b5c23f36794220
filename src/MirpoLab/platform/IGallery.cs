namespace MirpoLab.Platform;

/// <summary>The player's photo albums.</summary>
public interface IGallery
{
    /// <summary>Stores a photo as a PNG without replacing any other. False when it could not be written.</summary>
    bool Save(Picture photo, string album, string fileName);
}
