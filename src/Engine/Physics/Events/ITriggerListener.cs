namespace Engine;

/// <summary>
/// Hears, after each physics step, of solid colliders inside a trigger. Live components are told on both sides: on
/// each collider's object and on its body's. When either collider is switched off, the pair ends without a word.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other) { }

    /// <summary>On every step after the one in which it entered.</summary>
    void OnTriggerStayed(Collider other) { }

    void OnTriggerLeft(Collider other) { }
}
