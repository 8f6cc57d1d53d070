namespace Tamblor.Menus.Common;

/// <summary>
/// The menus' back press (Escape, or the pad's B). A video or a services screen over the scene
/// owns that press: the scene below must not also close, leave or ask to quit.
/// </summary>
public static class MenuBack
{
    public static bool Pressed =>
        (Input.BackPressed || Input.GetPadButtonDown(PadButton.FaceRight)) && !Ads.isShowing() && !ServicesScreen.TookBackKey;
}
