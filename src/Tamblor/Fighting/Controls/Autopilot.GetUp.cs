using System.Numerics;

namespace Tamblor.Fighting.Controls;

// Down on the canvas: the get-up game played with the get-up key, and the get-up offer and its video
// answered with the mouse, as a person would.
public sealed partial class Autopilot
{
    /// <summary>How far off the meeting point a tap may come, in frames either way: a person's timing, not a machine's.</summary>
    public int tapJitterFrames = 14;
    /// <summary>Chance of watching the video when the get-up offer comes.</summary>
    public float watchChance = 0.35f;

    private int tapFrame = -1;
    private int tapReleaseFrame = -1;
    private Key tapKey;
    private bool passAimedAt;
    private SceneObject pointerTarget;
    private int pointerFrames;

    /// <summary>The get-up game and the offer; true while they keep the autopilot from boxing.</summary>
    private bool GetUpPlay(Fight fight, Character me)
    {
        if (tapReleaseFrame >= 0 && Time.FrameCount >= tapReleaseFrame)
        {
            held.Remove(tapKey);
            tapReleaseFrame = -1;
        }
        if (pointerTarget != null) return true;

        if (Ads.isShowing())
        {
            // The reward is collected once the video has played to its end.
            var close = SceneManager.Find("AdVideo/CloseAdButton");
            if (close != null && close.ActiveInHierarchy) Click(close);
            return true;
        }
        if (fight.hud != null && fight.hud.IsGetUpOfferShown)
        {
            var offer = fight.hud.getUpOffer;
            bool watch = watchChance >= 1f || Rand.Chance(watchChance);
            Click(offer.FindDeep(watch ? "WatchButton" : "DeclineButton"));
            return true;
        }
        var games = KOGames.instance;
        if (games == null || !games.focusGame || !me.isFallen || fight.fallenFighter != 0)
        {
            tapFrame = -1;
            passAimedAt = false;
            return me.isFallen;
        }
        PlayFocus(games);
        return true;
    }

    /// <summary>Aims one tap at each pass of the markers through the middle, a few frames early or late.</summary>
    private void PlayFocus(KOGames games)
    {
        float x = games.horizontalTarget.AnchoredPosition.X;
        bool closing = x * games.focusDirection < 0f;
        if (!closing) passAimedAt = false;
        else if (!passAimedAt)
        {
            passAimedAt = true;
            float perFrame = games.focusSpeed * Time.FixedStep;
            int framesToMiddle = (int)MathF.Round(MathF.Abs(x) / perFrame);
            tapFrame = Time.FrameCount + Math.Max(1, framesToMiddle - 1 + Rand.Range(-tapJitterFrames, tapJitterFrames + 1));
        }
        if (tapFrame < 0 || Time.FrameCount < tapFrame) return;
        tapFrame = -1;
        tapKey = KeyOf(FightInputs.GetUp);
        if (tapKey == Key.None) return;
        held.Add(tapKey);
        tapReleaseFrame = Time.FrameCount + 2;
    }

    /// <summary>A click on the middle of an on-screen button: down for a few frames, then up.</summary>
    private void Click(SceneObject button)
    {
        if (button == null || !button.ActiveInHierarchy) return;
        pointerTarget = button;
        pointerFrames = 0;
    }

    /// <summary>Adds the click in progress to the input of this step.</summary>
    private void Point(InputFrame frame)
    {
        if (pointerTarget == null) return;
        var rect = pointerTarget.IsDestroyed ? default : pointerTarget.GetComponent<RectTransform>()?.ScreenRect ?? default;
        frame.Mouse = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
        if (pointerFrames < HeadlessHost.PressFrames) frame.MouseButtons |= 1;
        else frame.MouseButtons &= ~1;
        if (++pointerFrames > HeadlessHost.PressFrames) pointerTarget = null;
    }
}
