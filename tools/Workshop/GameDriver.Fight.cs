using fennick;
using Game.Levels;

namespace Workshop;

// Letting the bot play.
public sealed partial class GameDriver
{
    /// <summary>A result panel stops the clock, once the fight is decided.</summary>
    static bool ResultShows =>
        Clock.TimeScale == 0f
        && (Scene.Find<LevelController>() is { Finished: true } || Scene.Find<PlayerStats>() is { IsDead: true });

    /// <summary>The bot plays until a result panel shows, a condition holds, or the time is up.</summary>
    public void Fight(float seconds, Func<bool>? until = null)
    {
        var bot = new Bot(this);
        for (float played = 0f; played < seconds && !ResultShows && until?.Invoke() != true; played += FrameTime)
        {
            bot.Act();
            Frames();
        }
        bot.LetGo();
    }
}
