namespace MirpoLab.Engine;

/// <summary>An object or a component on one, so that scene code can place either in the same way.</summary>
public interface ISceneItem
{
    Node Node { get; }
}
