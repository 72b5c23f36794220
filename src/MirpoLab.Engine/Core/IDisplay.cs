namespace MirpoLab.Engine;

/// <summary>Draws a world's frames.</summary>
public interface IDisplay
{
    void Draw(World world);

    /// <summary>The pixels of the frame drawn last.</summary>
    Picture ReadScreen();
}
