namespace Engine;

public enum ActionKind
{
    /// <summary>Starts and is performed at the press point, and is cancelled on release.</summary>
    Button,

    /// <summary>Starts on leaving rest, is performed at every change, and is cancelled on coming to rest.</summary>
    Value,

    /// <summary>Is performed at every change, and nothing else.</summary>
    PassThrough,
}
