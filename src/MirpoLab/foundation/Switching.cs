/*
 * Sets the active state on each item's node, in sequence order; an empty sequence changes nothing.
 */
namespace MirpoLab.Foundation;

/// <summary>Switches several objects together.</summary>
public static class Switching
{
    public static void SetActive(this IEnumerable<ISceneItem> items, bool active)
    {
        foreach (var item in items)
            item.Node.Active = active;
    }
}
