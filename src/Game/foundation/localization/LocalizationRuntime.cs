namespace Game.Localization;

/// <summary>
/// Translates the whole interface without its writers knowing: whenever a label holds something other than what was
/// last written into it here, that is replaced. It exists only for a language other than English.
/// </summary>
public sealed class LocalizationRuntime : Component
{
    const float ScanInterval = 0.25f;

    /// <summary>Translations run longer than English, so a label may shrink to this share of its size.</summary>
    const float SmallestShare = 0.55f;

    const float SmallestSize = 8f;

    /// <summary>
    /// In hundredths of the font size: what Devanagari and Arabic add between lines, since their marks reach further
    /// above and below a line than Latin letters do, and those of one line would otherwise rest on the next. Arabic's
    /// tails and dots below reach deepest: a map caption's jeem or yeh came within a fifth of an em of the dots above
    /// the line under it.
    /// </summary>
    const float MarkRoom = 40f,
        ArabicMarkRoom = 52f;

    sealed class Watch
    {
        /// <summary>The text that was last written into the label, or accepted from it.</summary>
        public string? Settled;

        public bool Fitted;
    }

    readonly Dictionary<Label, Watch> _labels = [];
    Font? _font;
    float _nextScan;

    protected override int ExecutionOrder => 10000;

    public static void Install()
    {
        Loc.Init();
        if (Loc.Active && Scene.Find<LocalizationRuntime>() is null)
            new SceneObject("[Localization]").Add<LocalizationRuntime>().Owner.KeepAcrossScenes();
    }

    protected override void OnWake()
    {
        _font = Assets.Load<Font>("Localization/Fonts/" + Loc.Lang);
        if (_font is not null)
            Font.AddFallback(_font);
        Label.TextShown += OnTextChanged;
        Scene.Loaded += ScanSoon;
        Log.Info($"[Loc] runtime {Loc.Lang} font={_font?.Name ?? "none"}");
    }

    protected override void OnDestroyed()
    {
        Label.TextShown -= OnTextChanged;
        Scene.Loaded -= ScanSoon;
    }

    protected override void OnLateFrame()
    {
        if (Clock.UnscaledTime >= _nextScan)
            Scan();
        foreach (var (label, watch) in _labels)
        {
            if (!label.Exists())
                _labels.Remove(label);
            else if (label.IsLive)
                Apply(label, watch);
        }
    }

    void ScanSoon(SceneRecipe scene) => _nextScan = 0f;

    void Scan()
    {
        _nextScan = Clock.UnscaledTime + ScanInterval;
        foreach (var label in Scene.All<Label>())
            if (!_labels.ContainsKey(label))
                _labels[label] = new();
    }

    /// <summary>A new rich label is translated before it is first drawn.</summary>
    void OnTextChanged(Label label)
    {
        if (!_labels.ContainsKey(label))
            Apply(label, _labels[label] = new());
    }

    void Apply(Label label, Watch watch)
    {
        string source = label.Text;
        if (source == "" || source == watch.Settled)
            return;
        bool asWritten = label.Owner.Get<KeptAsWritten>() is not null;
        string logical = asWritten ? source : Loc.Prepare(Loc.T(source));
        bool rightToLeft = Loc.IsArabic && Loc.HasRtl(logical);
        if (logical != source || rightToLeft)
        {
            FitOnce(label, watch);
            if (!asWritten)
                Rewrite(label, logical, rightToLeft);
        }
        watch.Settled = label.Text;
    }

    static void Rewrite(Label label, string logical, bool rightToLeft)
    {
        label.Text = logical;
        if (rightToLeft)
            label.Text = VisualLabel(label);
    }

    void FitOnce(Label label, Watch watch)
    {
        if (watch.Fitted)
            return;
        watch.Fitted = true;

        // The label's own font has Spanish's letters, and spacing would pull joined Arabic apart.
        if (label.Plain && _font is not null && Loc.Lang != "es")
            label.Font = _font;
        if (Loc.IsArabic)
            label.LetterSpacing = 0f;
        if (Loc.IsArabic || Loc.Lang == "hi")
            label.LineSpacing += Loc.IsArabic ? ArabicMarkRoom : MarkRoom;

        float smallest = label.FontSize * SmallestShare;
        label.BestFit ??= (MathF.Max(SmallestSize, label.Plain ? MathF.Round(smallest) : smallest), label.FontSize);
    }

    /// <summary>Each line is reversed by itself, as it wraps, so that the first stays on top.</summary>
    static string VisualLabel(Label label)
    {
        string logical = label.Text;
        var lines = label.Layout.Lines;
        return lines.Count < 2
            ? Loc.VisualLine(logical)
            : string.Join('\n', lines.Select(line => Loc.VisualLine(logical[line.Start..line.End].Trim('\n', ' '))));
    }
}
