/*
 * Turns queued touches into the list of fingers for the current frame. Queuing changes nothing
 * that can be read until Devices.Update calls BeginFrame, which ages the old fingers and then
 * applies the changes in the order they came.
 */
namespace Engine;

public sealed class Touchscreen() : Device("Touchscreen")
{
    readonly List<Finger> fingers = [];
    readonly Queue<(int Id, Vector2? Position)> arriving = [];

    public static Touchscreen? Current => Devices.LastUsed<Touchscreen>();

    /// <summary>Those that are down, and those that were lifted this frame.</summary>
    public IReadOnlyList<Finger> Fingers => fingers;

    /// <summary>Puts a finger down, or moves it.</summary>
    public void QueueTouch(int id, Vector2 position) => arriving.Enqueue((id, position));

    public void QueueLift(int id) => arriving.Enqueue((id, null));

    public override void QueueRelease()
    {
        // Ids still in the queue are included, or a touch waiting there would land and stay down.
        // The list is copied first because QueueLift adds to the queue being read.
        foreach (int id in fingers.Select(finger => finger.Id).Union(arriving.Select(change => change.Id)).ToList())
            QueueLift(id);
    }

    internal override void BeginFrame()
    {
        // This must come before the new changes, so that a finger lifted now stays listed for one
        // whole frame.
        fingers.RemoveAll(static finger => finger.Ended);
        for (int i = 0; i < fingers.Count; i++)
            fingers[i] = fingers[i] with { Began = false };
        while (arriving.TryDequeue(out var change))
            Apply(change.Id, change.Position);
    }

    void Apply(int id, Vector2? position)
    {
        // Skipping ended fingers gives an id that is lifted and put down again within a frame a
        // second entry, so the first tap is kept.
        int index = fingers.FindIndex(finger => finger.Id == id && !finger.Ended);
        if (index >= 0)
            fingers[index] = fingers[index] with
            {
                Position = position ?? fingers[index].Position,
                Ended = position is null,
            };
        else if (position is { } down)
            fingers.Add(new Finger(id, down, Began: true, Ended: false));
        Devices.NoteUse(this);
    }
}
