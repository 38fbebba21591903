using System.Diagnostics.CodeAnalysis;

namespace Game.UI;

/// <summary>Previews dances on the operator of the menu's stage, who otherwise holds the first frame of the idle clip.</summary>
public sealed class ShowcasePreviewPlayer : Component
{
    const string IdleState = "Base Layer.Idle";
    const string DanceState = "Base Layer.Dance";
    const string DanceTrigger = "Dance";

    Animator? animator;
    MotionController? baseController;

    /// <summary>The slot that a previewed dance takes.</summary>
    MotionClip? danceTemplateClip;

    bool initialized;

    /// <summary>Says whether the model can dance. What is wrong with one that cannot is logged once.</summary>
    [MemberNotNullWhen(true, nameof(animator), nameof(danceTemplateClip))]
    public bool Initialize()
    {
        if (!initialized)
        {
            initialized = true;
            if (SetUp() is { } problem)
            {
                Log.Warning($"[ShowcasePreview] {problem} ({this})");
                return false;
            }
        }
        return animator.Exists() && danceTemplateClip is not null;
    }

    public bool Play(MotionClip? clip)
    {
        if (clip is null || !Initialize())
            return false;
        ShowIdle(animator);
        animator.Override(danceTemplateClip, clip);
        animator.Speed = 1f;
        animator.SetTrigger(DanceTrigger);
        return true;
    }

    public void ReturnToIdle()
    {
        if (Initialize())
            ShowIdle(animator);
    }

    /// <summary>Gives what is wrong with the model, or null.</summary>
    string? SetUp()
    {
        animator = this.GetInChildren<Animator>(includeInactive: true);
        if (animator?.Controller is null)
            return "A showcase Animator/controller is required.";

        // Setting the controller drops any overrides.
        animator.Controller = baseController = animator.Controller;
        animator.UnscaledTime = true;
        animator.Evaluate();
        if (!animator.HasState(IdleState) || !animator.HasState(DanceState))
            return "Showcase.controller must contain Base Layer.Idle and Base Layer.Dance.";

        var idleClip = ClipOf(animator, IdleState);
        danceTemplateClip = ClipOf(animator, DanceState);
        ShowIdle(animator);
        bool distinct = idleClip is not null && danceTemplateClip is not null && idleClip != danceTemplateClip;
        return distinct ? null : "Could not resolve distinct Idle and Dance clips.";
    }

    void ShowIdle(Animator model)
    {
        model.Controller = baseController;
        model.Play(IdleState);
        model.Evaluate();
        model.Speed = 0f;
    }

    static MotionClip? ClipOf(Animator model, string state)
    {
        model.Play(state);
        model.Evaluate();
        return model.CurrentClip;
    }
}
