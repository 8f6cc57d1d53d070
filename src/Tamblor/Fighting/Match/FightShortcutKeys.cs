/*
 * Turns key presses into calls on the match. BackKey walks a fixed order of windows and states and
 * acts on the first that applies, so one press does one thing, and moving a branch changes what
 * Escape closes. DevelopmentKeys works only with development inputs on and an opponent present;
 * besides the keys that end a fight, G starts a KOGames game.
 */
using Tamblor.Fighting.KingOfTheClub;

namespace Tamblor.Fighting.Match;

/// <summary>The back key (Escape) closes the topmost window first; E, F and K end a fight during development.</summary>
public partial class Fight
{
    private void BackKey()
    {
        if (RulesWindows.CloseOpen(this)) return;
        // Checked after the rules windows, which can thus be closed during a countdown, while
        // nothing else reacts until it is over.
        if (isCountingDown) return;
        if (hud == null) return;
        if (hud.IsGetUpOfferShown)
        {
            MyLog.Info("<color=white>--- Closing GetUp window ---</color>");
            // Closing the offer counts as turning it down.
            FailSecondChance();
        }
        else if (tutorialPanels != null && tutorialPanels.IsStaminaPanelShown)
        {
            MyLog.Info("<color=white>--- Closing Stamina Tutorial window ---</color>");
            CloseStaminaTutorial();
        }
        else if (hud.IsRestartConfirmationShown)
        {
            MyLog.Info("<color=white>--- Closing Restart window ---</color>");
            RestartNo();
        }
        else if (hud.IsQuitConfirmationShown)
        {
            MyLog.Info("<color=white>--- Closing Quit window ---</color>");
            QuitNo();
        }
        else if (showingIntro || showingInterval || showingJudges)
        {
            MyLog.Info("<color=white>--- Skipping intro ---</color>");
            SkipButton();
        }
        else if (!hasEnded)
        {
            MyLog.Info("<color=white>--- Pausing/Resuming fight ---</color>");
            // The confirmation windows are tested earlier; otherwise Escape would resume the fight
            // behind them.
            if (isPaused) Resume();
            else Pause();
        }
        else if (newspaper != null && newspaper.IsShown)
        {
            MyLog.Info("<color=white>--- Closing Newspaper ---</color>");
            newspaper.Hide();
        }
        else if (hud.IsGameOverShown)
        {
            // RestartButton only asks for confirmation, and refuses when an ended story fight must
            // stand.
            RestartButton();
        }
    }

    private void DevelopmentKeys()
    {
        if (!Input.DevelopmentInputs || fighter[1] == null) return;
        if (Input.GetKeyDown(Key.E))
        {
            fighter[1].health = 1;
            EndFight();
        }
        else if (Input.GetKeyDown(Key.F))
        {
            // With beltFight set, AfterFightScene leads a story fight to the champion's
            // conversation.
            Career.beltFight = true;
            fighter[1].health = 1;
            EndFight();
        }
        else if (Input.GetKeyDown(Key.K) && isKOTC)
        {
            // In the club a knockout brings the next fighter in; the run ends as runs end.
            fighter[1].health = 0;
            fighter[1].Fall(PunchType.jab);
        }
        else if (Input.GetKeyDown(Key.K))
        {
            // Sets by hand the state of a finished knockdown, so EndFight can follow at once
            // without a count.
            fighter[1].health = 0;
            fighter[1].isFallen = true;
            fighter[1].Fall(PunchType.jab);
            isKnockedDown = true;
            EndFight();
        }
        else if (Input.GetKeyDown(Key.G))
        {
            KOGames.instance?.StartFlappyGame();
        }
    }
}
