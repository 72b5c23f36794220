/*
 * Button.State picks one from its flags: Off wins, then Resting, even mid-press once the pointer
 * leaves.
 */
namespace MirpoLab.Engine;

public enum ButtonState
{
    Resting,
    Hovered,
    Pressed,
    Off,
}
