using System.Diagnostics;
using Ostrevia.Game;

namespace Ostrevia.Desktop;

/// <summary>Runs as many frames as real time owes, draws what they changed, and sleeps until there is more to do.</summary>
sealed class GameLoop(OstreviaGame game, GameWindow window, SdlSound sound)
{
    /// <summary>How long to sleep while nothing on screen moves. Input ends the sleep at once.</summary>
    const double RestSeconds = 0.04;

    readonly Stopwatch clock = new();
    readonly SdlInput input = new(game, window);
    long framesRun;
    double nextPicture;

    double Now => clock.Elapsed.TotalSeconds;

    public void Run(QuitSignals signals)
    {
        window.Present();
        sound.Open();
        clock.Start();
        while (!game.Scene.QuitRequested && !signals.HasArrived)
        {
            var isMoving = Now < nextPicture;
            input.Wait(isMoving ? nextPicture - Now : RestSeconds);
            RunOwedFrames();
            game.Scene.Guard(input, static each => each.HandleEvents());
            sound.Update();
            if (Now >= nextPicture && window.NeedsPicture)
            {
                nextPicture = Now + window.RefreshSeconds;
                game.Scene.Guard(window, static each => each.Present());
            }
        }
    }

    void RunOwedFrames()
    {
        // After a stall, such as a suspended machine, no more than a second is made up.
        var due = (long)(Now * Frame.PerSecond);
        for (framesRun = Math.Max(framesRun, due - Frame.PerSecond); framesRun < due; framesRun++)
            game.RunFrame();
    }
}
