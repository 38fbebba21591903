namespace Engine;

/// <summary>Which clips play when: layers of states, each laid over those before it.</summary>
public sealed class MotionController(params MotionLayer[] layers) : Asset
{
    public IReadOnlyList<MotionLayer> Layers => layers;

    /// <summary>Every clip that it names: the slots that an animator can override.</summary>
    public IEnumerable<MotionClip> Clips =>
        layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips).Select(stop => stop.Clip).Distinct();

    /// <summary>Parameters that do not start at 0.</summary>
    public IReadOnlyDictionary<string, float> Defaults { get; init; } = new Dictionary<string, float>();
}
