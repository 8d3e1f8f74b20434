/*
 * Checks the run's state machine in two ways. The table test forces a state, does one step through
 * Act and compares the state, the log and the ad bridge's reports with the row in Moves. The other
 * two tests play longer sequences through the real buttons: pause and resume, and a revive bought
 * with a simulated video. Log lines serve as evidence that a step acted, so a capture must be open
 * before the step is done.
 */
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.Platform;
using MotoStunt.Engine;
using Xunit;

namespace MotoStunt.Game.Tests.Level;

/// <summary>
/// The run's game state: every move of the state table, and every guard. A step whose guard fails
/// does nothing at all: the state stays, no result line is logged and the bridge hears nothing.
/// </summary>
public sealed class RunStateTests
{
    /// <summary>
    /// What can move the state: button clicks, the level clock running out, a paid video and the
    /// direct complete and fail calls. Act has a case for each, and a new value needs one there
    /// too, since its switch has no default and would silently do nothing.
    /// </summary>
    public enum Step { Pause, Resume, PauseRetry, TimeOut, CancelRevive, VideoPaid, CompleteStep, FailStep }

    /// <summary>
    /// Each row holds the state before, the step, the state after and the result line expected in
    /// the log, or null when none may be written. A row whose two states are equal tests a guard:
    /// LC with PauseRetry stays LC and logs nothing.
    /// </summary>
    public static TheoryData<e_GameState, Step, e_GameState, string?> Moves => new()
    {
        // The two pause buttons set their state whatever it was.
        { e_GameState.GamePlay, Step.Pause, e_GameState.Pause, null },
        { e_GameState.LC, Step.Pause, e_GameState.Pause, null },
        { e_GameState.Revive, Step.Pause, e_GameState.Pause, null },
        { e_GameState.Pause, Step.Resume, e_GameState.GamePlay, null },
        { e_GameState.LF, Step.Resume, e_GameState.GamePlay, null },
        // Retry from the pause page fails the level; the fail step's guard still holds.
        { e_GameState.Pause, Step.PauseRetry, e_GameState.LF, "---- LF" },
        { e_GameState.LC, Step.PauseRetry, e_GameState.LC, null },
        // The revive offer comes only while playing.
        { e_GameState.GamePlay, Step.TimeOut, e_GameState.Revive, "---- Revive" },
        { e_GameState.Pause, Step.TimeOut, e_GameState.Pause, null },
        { e_GameState.LC, Step.TimeOut, e_GameState.LC, null },
        { e_GameState.LF, Step.TimeOut, e_GameState.LF, null },
        { e_GameState.Revive, Step.CancelRevive, e_GameState.LF, "---- LF" },
        { e_GameState.Revive, Step.VideoPaid, e_GameState.GamePlay, null },
        // The complete step acts only while playing.
        { e_GameState.GamePlay, Step.CompleteStep, e_GameState.LC, "---- LC" },
        { e_GameState.Pause, Step.CompleteStep, e_GameState.Pause, null },
        { e_GameState.Revive, Step.CompleteStep, e_GameState.Revive, null },
        { e_GameState.LF, Step.CompleteStep, e_GameState.LF, null },
        // The fail step acts while playing, paused or offering a revive.
        { e_GameState.GamePlay, Step.FailStep, e_GameState.LF, "---- LF" },
        { e_GameState.Pause, Step.FailStep, e_GameState.LF, "---- LF" },
        { e_GameState.Revive, Step.FailStep, e_GameState.LF, "---- LF" },
        { e_GameState.LC, Step.FailStep, e_GameState.LC, null },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void State_moves_and_guards(e_GameState from, Step step, e_GameState to, string? resultLine)
    {
        using var run = new GameRun(level: 2);
        run.Run(0.2f);
        // The state is written directly instead of being played into, so a row can start anywhere.
        // This comes before the capture opens, which leaves only the step's own lines in the log.
        run.Manager.m_GameState = from;
        using var log = new LogCapture();
        Act(run, step);
        // Two frames, so a physics step falls in them: the level clock runs out at a step.
        run.Run(2 * GameRun.Frame);

        Assert.True(to == run.State, $"{from} + {step}: state {run.State}, expected {to}");
        // Compares two truths, so the expected line must be there and the other two must not. For
        // Pause with PauseRetry that means LF written, LC and Revive absent; with a null result
        // line none of the three may appear.
        foreach (var line in new[] { "---- LC", "---- LF", "---- Revive" })
            Assert.True(log.Contains(line) == (line == resultLine), $"{from} + {step}: log line \"{line}\" {(log.Contains(line) ? "written" : "missing")}");
        // Any of the three reports counts here; which page it was is settled by the state and log
        // checks above.
        var reported = log.Contains("Ads State::LevelComplete") || log.Contains("Ads State::LevelFailed") || log.Contains("Ads State::ResumePage");
        Assert.True(reported == (resultLine is not null), $"{from} + {step}: the bridge {(reported ? "heard" : "did not hear")} of a result page");
    }

    private static void Act(GameRun run, Step step)
    {
        switch (step)
        {
            case Step.Pause: run.Ui.OnBtnClick("Btn_Pause"); break;
            case Step.Resume: run.Ui.OnBtnClick("Btn_Resume"); break;
            case Step.PauseRetry: run.Ui.OnBtnClick("Btn_PauseRetry"); break;
            case Step.CancelRevive: run.Ui.OnBtnClick("Btn_CancelRevive"); break;
            case Step.TimeOut:
                // Only empties the clock and lets it run; the time-out itself happens in the
                // frames the caller runs next.
                run.Clock.TimeInSec = 0f;
                run.Clock.TimerCanRun = true;
                break;
            case Step.VideoPaid:
                // The flag marks the video as the one asked for by the revive offer, so it has to
                // be set before the success event arrives.
                run.Manager.isResumeGame = true;
                AdScript.VideoSuccessEvent();
                break;
            case Step.CompleteStep: run.Ui.Call_LC(); break;
            case Step.FailStep: run.Ui.Call_LF(); break;
        }
    }

    [Fact]
    public void Pause_freezes_game_time_and_resume_restores_it()
    {
        using var run = new GameRun(level: 2);
        run.Run(0.5f);
        run.Press("Btn_Pause");
        // TimeInSec counts down, so after a resume a smaller value means the clock is running
        // again.
        var frozen = run.Clock.TimeInSec;
        run.Run(1f);
        Assert.True(run.Game.Host.Clock.TimeScale == 0f, $"time scale {run.Game.Host.Clock.TimeScale} while paused");
        Assert.True(frozen == run.Clock.TimeInSec, $"the clock moved from {frozen} to {run.Clock.TimeInSec} while paused");
        Assert.True(run.Ui.mg_Pause!.ActiveInHierarchy, "the pause page is not shown");

        run.Press("Btn_Resume");
        run.Run(0.5f);
        Assert.True(run.Game.Host.Clock.TimeScale == 1f, $"time scale {run.Game.Host.Clock.TimeScale} after resume");
        Assert.False(run.Ui.mg_Pause.ActiveInHierarchy, "the pause page stays after resume");
        // Half a second was run, and 0.4 s of it must have left the clock; the rest is slack for
        // the frames around the resume.
        Assert.True(run.Clock.TimeInSec < frozen - 0.4f, $"the clock did not run on after resume ({run.Clock.TimeInSec} from {frozen})");
    }

    [Fact]
    public void A_resume_gives_exactly_fifteen_seconds_whatever_the_time_limit_and_the_offer_can_come_again()
    {
        using var run = new GameRun(level: 2);
        // One source always fills and the other never does, so chance has no part in which video
        // comes. The short load and the 1 s video keep the waits below small.
        AdPlatform.Of(run.Game.Host).Settings = new SimulatedAdSettings { LoadSeconds = 0.1f, VideoNetworkFillChance = 1f, AdmobFillChance = 0f, VideoSeconds = 1f };
        run.Run(0.2f);
        // With 0.05 s left, the 0.2 s run takes the clock to zero and brings the offer.
        run.Clock.TimeInSec = 0.05f;
        run.Run(0.2f);
        Assert.Equal(e_GameState.Revive, run.State);
        var coins = StaticVariables.iTotalCoins;

        run.Press("Btn_WatchtoResume");
        Assert.True(run.Manager.isResumeGame, "the resume video was not asked for");
        var video = run.Game.Host.Scenes.Survivors.FindObjectOfType<SimulatedAdPage>();
        Assert.True(video is not null, "no rewarded video shown for the resume");
        // Outlasts the 1 s video. The state must still be Revive, because the resume comes with
        // closing the ad page and not with the end of the video.
        run.Run(1.1f);
        Assert.Equal(e_GameState.Revive, run.State);
        video.OnBtnClick(SimulatedAdPage.CloseButton);
        run.Run(GameRun.Frame);

        Assert.Equal(e_GameState.GamePlay, run.State);
        Assert.False(run.Manager.isResumeGame);
        // One frame has run since the close, so the clock may already have lost a little: up to
        // two frames below ResumeSeconds pass, anything above it does not.
        Assert.True(run.Clock.TimeInSec is <= GameManager.ResumeSeconds and > GameManager.ResumeSeconds - 2f * GameRun.Frame,
            $"the clock holds {run.Clock.TimeInSec} s right after the resume, expected {GameManager.ResumeSeconds}");
        // This video is paid for in time, so the coins must stay as they were before it.
        Assert.Equal(coins, StaticVariables.iTotalCoins);

        // Rides out the whole granted time and 0.2 s more, which must bring the offer a second
        // time.
        run.Run(GameManager.ResumeSeconds + 0.2f);
        Assert.Equal(e_GameState.Revive, run.State);
    }
}
