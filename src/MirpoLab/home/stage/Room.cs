using static MirpoLab.Home.Sleeping;

namespace MirpoLab.Home;

/// <summary>Gives the room, the garden and the sky the light of the present time band.</summary>
public sealed class Room : Component
{
    /// <summary>The materials of the scenery, inside and outside.</summary>
    public required IReadOnlyList<Material> _roomMats;

    public required Material _skyMat;
    public required Light _sunLight, _roomLight;
    public required PostProcessVolume _voluemPP;

    /// <summary>The one sky backdrop, which stands behind whichever side is shown.</summary>
    public required Node _skyMesh;

    public required float indoorPositionX, outdoorPositionX;

    /// <summary>By time band.</summary>
    public required IReadOnlyList<TimeEnvironmentData> _timeEnvironmentDatas;

    private const float _uiALIntensity = 1.2f;

    private enmTime _nowTime;

    public void ShiftBackground(bool isIndoor) => _skyMesh.At(isIndoor ? indoorPositionX : outdoorPositionX, 0);

    public void SetBackImage(enmTime enmtime)
    {
        var looks = _timeEnvironmentDatas[(int)enmtime];
        foreach (var material in _roomMats)
            material.Texture = looks.RoomTex;
        _skyMat.Texture = looks.SkyTex;
        (_sunLight.Intensity, _sunLight.Color) = (looks.SunLightIntensity, looks.SunLightColor);
        (_roomLight.Intensity, _roomLight.Color) = (looks.RoomLightIntensity, looks.RoomLightColor);
        _voluemPP.SplitToning.Shadows = looks.ShadowColor;
        World.Current.AmbientIntensity = looks.AmbientLightIntensity;
    }

    // Other rounds switch the stage off, which ends the check, so it starts again with every showing.
    protected override void OnShow() => StartRoutine(FollowTheClock());

    protected override void OnHide() => World.Current.AmbientIntensity = _uiALIntensity;

    private IEnumerable<Wait> FollowTheClock()
    {
        SetBackImage(_nowTime = Sleeping.Instance.GetTime());
        while (true)
        {
            yield return Wait.Seconds(1);
            if (Sleeping.Instance.GetTime() is var band && band != _nowTime)
                SetBackImage(_nowTime = band);
        }
    }
}
