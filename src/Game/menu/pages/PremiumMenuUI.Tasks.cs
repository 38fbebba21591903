/*
 * Builds the daily page's card of tasks and lets the player claim their rewards. The rows are made
 * once; RefreshTasks then deals the daily tasks followed by the weekly ones over them and stores
 * each record in its row. A claim button knows only its row's index, so ClaimTask claims the
 * record that the row was last given. OfferClaim also styles the star chest button.
 */
using Game.Core;
using Game.Save;
using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

// The daily page's card of tasks: today's, and then this week's.
public sealed partial class PremiumMenuUI
{
    /// <summary>
    /// Tasks past the fourth are not shown. Row 3 ends at -66 - 264 - 80 = -410 in a card 430 high,
    /// so a fifth would not fit.
    /// </summary>
    const int TaskRows = 4;

    readonly List<TaskRow> _taskRows = [];
    Label _tasksRefresh = null!;

    sealed record TaskRow(SceneObject root, Label title, UiRect fill, Label progress, Label reward, Button claim)
    {
        /// <summary>
        /// Replaced at each refresh, while the row's parts stay; null when there is no task for the
        /// row, which is then hidden.
        /// </summary>
        public TaskRecord? task;
    }

    void BuildTaskCard()
    {
        var card = CreateCard(_dailyPage, "TaskCard", _config.Surface.WithAlpha(0.95f))
            .At(Anchor.Top, -265f, -396f, 860f, 430f);
        Heading(card, "TasksTitle", "TASKS", 26f, _config.TextPrimary, TextAlign.Left)
            .At(Anchor.TopLeft, 22f, -16f, 300f, 38f);
        _tasksRefresh = Line(card, "TasksRefresh", "", 16f, _config.TextSecondary, TextAlign.Right)
            .At(Anchor.TopRight, -22f, -16f, 420f, 38f);
        for (int index = 0; index < TaskRows; index++)
            _taskRows.Add(BuildTaskRow(card, index));
    }

    TaskRow BuildTaskRow(Picture card, int index)
    {
        var row = CreatePanel(card, _config.RaisedSurface.WithAlpha(0.55f), "Row" + index)
            .TopBand(-66f - 88f * index, 28f, 80f);
        return new(
            row.Owner,
            Heading(row, "Title", "", 20f, _config.TextPrimary, TextAlign.Left)
                .At(Anchor.TopLeft, 16f, -10f, 470f, 30f),
            CreateFill(Track(row, "Track").At(Anchor.BottomLeft, 16f, 18f, 360f, 10f), "Fill", _config.Accent),
            Line(row, "Progress", "", 16f, _config.TextSecondary, TextAlign.Left)
                .At(Anchor.BottomLeft, 386f, 10f, 110f, 26f),
            Heading(row, "Reward", "", 16f, RewardGold, TextAlign.Right)
                .Wrapped()
                .At(Anchor.Right, -170f, 0f, 150f, 60f),
            CreateButton(row, "Claim", "CLAIM", Primary, () => ClaimTask(index), 20f)
                .At(Anchor.Right, -12f, 0f, 146f, 56f)
        );
    }

    void RefreshTasks()
    {
        var (daily, weekly, left) = (DailyService.Daily, DailyService.Weekly, DailyService.UntilTomorrow);
        // TotalHours is cut to whole hours and, unlike Hours, does not wrap at a day: 5 hours 7
        // minutes reads 5H 07M, and a full day 24H 00M.
        _tasksRefresh.Text = $"NEW TASKS IN {(int)left.TotalHours}H {left.Minutes:00}M";
        foreach (var (index, row) in _taskRows.Index())
        {
            // With three daily tasks and one weekly, rows 0 to 2 are daily and row 3 gets the
            // WEEKLY prefix; past the end the result is null.
            row.task = daily.Concat(weekly).ElementAtOrDefault(index);
            row.root.Active = row.task is not null;
            if (row.task is { } task)
                RefreshTaskRow(row, task, prefix: index < daily.Count ? "" : "WEEKLY  ·  ");
        }
    }

    void RefreshTaskRow(TaskRow row, TaskRecord task, string prefix)
    {
        row.title.Text = prefix + DailyService.Describe(task);
        // Capped for display, so 57 of 50 reads 50 / 50.
        row.progress.Text = $"{Numbers.Grouped(Math.Min(task.progress, task.target))} / {Numbers.Grouped(task.target)}";
        // The cast keeps the division from being a whole-number one, and the floor of 1 avoids
        // dividing by a target of zero.
        row.fill.FillTo((float)task.progress / Math.Max(task.target, 1));
        // Puts each part of the reward on its own line in the narrow label. It depends on
        // RewardLabel's exact separator, spaces included.
        row.reward.Text = DailyService
            .RewardLabel(task.rewardCoins, task.rewardGems, task.rewardCrates)
            .Replace("  +  ", "\n");
        // An unfinished task also reads CLAIM, but disabled; DONE means that the reward was
        // already taken.
        OfferClaim(
            row.claim,
            task.claimed ? "DONE" : "CLAIM",
            _config.Accent,
            ready: DailyService.IsDone(task) && !task.claimed
        );
    }

    /// <summary>
    /// Sets whether the button can be pressed together with its colours, so the two cannot
    /// disagree. The button must have a Picture and a label.
    /// </summary>
    void OfferClaim(Button button, string label, Color color, bool ready)
    {
        button.Interactable = ready;
        button.Get<Picture>()!.Color = ready ? color : _config.RaisedSurface.WithAlpha(1f);
        button.Label!.Say(label, ready ? _config.Background : _config.TextSecondary);
    }

    void ClaimTask(int index)
    {
        // A refused claim gives only the error sound.
        if (DailyService.TryClaim(_taskRows[index].task, out var label))
            RewardFeedback("+" + label);
        else
            GameAudio.Error();
    }
}
