using System.Diagnostics.CodeAnalysis;

namespace Game.UI;

/// <summary>Previews dances on the operator of the menu's stage, who otherwise holds the first frame of the idle clip.</summary>
public sealed class ShowcasePreviewPlayer : Component
{
    const string IdleState = "Base Layer.Idle";
    const string DanceState = "Base Layer.Dance";
    const string DanceTrigger = "Dance";

    Animator? _animator;
    MotionController? _baseController;

    /// <summary>The slot that a previewed dance takes.</summary>
    MotionClip? _danceTemplateClip;

    bool _initialized;

    /// <summary>Says whether the model can dance. What is wrong with one that cannot is logged once.</summary>
    [MemberNotNullWhen(true, nameof(_animator), nameof(_danceTemplateClip))]
    public bool Initialize()
    {
        if (!_initialized)
        {
            _initialized = true;
            if (SetUp() is { } problem)
            {
                Log.Warning($"[ShowcasePreview] {problem}", this);
                return false;
            }
        }
        return _animator.Exists() && _danceTemplateClip is not null;
    }

    public bool Play(MotionClip? clip)
    {
        if (clip is null || !Initialize())
            return false;
        ShowIdle(_animator);
        _animator.Override(_danceTemplateClip, clip);
        _animator.Speed = 1f;
        _animator.SetTrigger(DanceTrigger);
        return true;
    }

    public void ReturnToIdle()
    {
        if (Initialize())
            ShowIdle(_animator);
    }

    /// <summary>Gives what is wrong with the model, or null.</summary>
    string? SetUp()
    {
        _animator = this.GetInChildren<Animator>(includeInactive: true);
        if (_animator?.Controller is null)
            return "A showcase Animator/controller is required.";

        // Setting the controller drops any overrides.
        _animator.Controller = _baseController = _animator.Controller;
        _animator.UnscaledTime = true;
        _animator.Evaluate();
        if (!_animator.HasState(IdleState) || !_animator.HasState(DanceState))
            return "Showcase.controller must contain Base Layer.Idle and Base Layer.Dance.";

        var idleClip = ClipOf(_animator, IdleState);
        _danceTemplateClip = ClipOf(_animator, DanceState);
        ShowIdle(_animator);
        bool distinct = idleClip is not null && _danceTemplateClip is not null && idleClip != _danceTemplateClip;
        return distinct ? null : "Could not resolve distinct Idle and Dance clips.";
    }

    void ShowIdle(Animator model)
    {
        model.Controller = _baseController;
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
