namespace MirpoLab.Engine;

/// <summary>A component that hears the pointer on the graphics of its object and of those below it. Positions are screen pixels.</summary>
public interface IPointerHandler
{
    void OnPointerDown(Vector2 position) { }

    /// <summary>Each frame between the press and the release, wherever the pointer is.</summary>
    void OnPointerDrag(Vector2 position) { }

    /// <param name="inside">The release came over this handler again, which makes it a click.</param>
    void OnPointerUp(Vector2 position, bool inside) { }

    void OnHover(bool isOver) { }
}
