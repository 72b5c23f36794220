namespace MirpoLab.Desktop;

/// <summary>Does the reading side of feeds, one feed at a time, since a webcam cannot be opened twice.</summary>
internal interface IFeedDriver
{
    void Start(FrameFeed feed);

    /// <summary>Called once in each frame of the game while a feed is open.</summary>
    void Update() { }

    /// <summary>Returns once the stopped feed has released its device.</summary>
    void Finish();
}
