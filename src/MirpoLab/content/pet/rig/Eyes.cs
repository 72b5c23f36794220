namespace MirpoLab.Content;

/// <summary>The cells of the eye sheet, row by row from its top left.</summary>
public enum Eyes
{
    /// <summary>The form's own resting eyes, which blink.</summary>
    Open,
    Shut,
    Happy,
    Surprised,
    Sparkling,
    Sleepy,
    Sad,
    Wink,
    Hearts,
    Squeezed,
    Keen,
    Dizzy,
    Down,
    Up,
    Puzzled,
}
