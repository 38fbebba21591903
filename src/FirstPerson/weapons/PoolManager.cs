namespace fennick;

/// <summary>
/// The scene's store of short-lived objects. Copies of a template are made in advance, lent out and taken back, so that
/// a firefight creates and destroys nothing.
/// </summary>
public sealed class PoolManager : Component
{
    readonly record struct TimedReturn(SceneObject Copy, SceneObject Template, float Due);

    /// <summary>Copies made for a template that is first seen when it is asked for.</summary>
    public int defaultSize = 5;

    public int weaponEffectsSize;
    public int damagePopUpsSize;
    public int bulletGraphicsSize;
    public float defaultReturnTime = 3f;
    public float damagePopUpsReturnTime = 0.4f;

    // By template: the copies that are idle, and those that are out.
    readonly Dictionary<SceneObject, Queue<SceneObject>> poolDictionary = [];
    readonly Dictionary<SceneObject, List<SceneObject>> activeObjects = [];

    readonly List<TimedReturn> timedReturns = [];

    public static PoolManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public int WeaponEffectsSize => weaponEffectsSize;
    public int DamagePopUpsSize => damagePopUpsSize;
    public int BulletGraphicsSize => bulletGraphicsSize;
    public float DefaultReturnTime => defaultReturnTime;
    public float DamagePopUpsReturnTime => damagePopUpsReturnTime;

    /// <summary>Makes a template's pool, unless it has one.</summary>
    public void RegisterPool(SceneObject? template, int size)
    {
        if (!template.Exists() || poolDictionary.ContainsKey(template))
            return;
        (poolDictionary[template], activeObjects[template]) = ([], []);
        for (int i = 0; i < size; i++)
            ExpandPool(template);
    }

    /// <summary>Lends an active copy for <see cref="defaultReturnTime"/>.</summary>
    public SceneObject? GetFromPool(SceneObject? template, Vector3 position, Quaternion rotation) =>
        GetFromPool(template, position, rotation, defaultReturnTime);

    /// <summary>
    /// Lends an active copy for so many seconds, or for the duration of the emitter on its root. With 0 seconds the
    /// borrower must bring it back.
    /// </summary>
    public SceneObject? GetFromPool(SceneObject? template, Vector3 position, Quaternion rotation, float returnToPool)
    {
        if (!template.Exists())
            return null;
        RegisterPool(template, defaultSize);
        var copy = TakeIdle(template);
        copy.Transform.Place(position, rotation);
        activeObjects[template].Add(copy);
        copy.Active = true;
        HandleVFXAutoReturn(copy, template, returnToPool);
        return copy;
    }

    /// <summary>Takes back a copy that is out; one that is not is left alone. Without a pool for it, it is destroyed.</summary>
    public void ReturnToPool(SceneObject? obj, SceneObject? template)
    {
        if (obj is null || template is null)
            return;
        CancelTimedReturn(obj);
        if (!activeObjects.TryGetValue(template, out var lent))
            obj.Destroy();
        else if (lent.Remove(obj) && obj.Exists())
        {
            obj.Active = false;
            obj.Transform.SetParent(this);
            poolDictionary[template].Enqueue(obj);
        }
    }

    /// <summary>Destroys every copy of a template, out or idle, and forgets it.</summary>
    public void RemovePool(SceneObject? template)
    {
        if (template is null || !activeObjects.Remove(template, out var lent))
            return;
        poolDictionary.Remove(template, out var idle);
        foreach (var copy in lent.Concat(idle!))
            copy.Destroy();
    }

    protected override void OnWake()
    {
        if (Instance is null)
            Instance = this;
        else
            Owner.Destroy();
    }

    protected override void OnFrame()
    {
        // Searched afresh each time: switching a copy off may return or borrow others.
        while (FirstDue() is { } due)
            ReturnToPool(due.Copy, due.Template);
    }

    void ExpandPool(SceneObject template) =>
        poolDictionary[template].Enqueue(template.Spawn(this, static copy => copy.Active = false));

    SceneObject TakeIdle(SceneObject template)
    {
        var idle = poolDictionary[template];
        while (idle.TryDequeue(out var copy))
            if (copy.Exists())
                return copy;
        ExpandPool(template);
        return idle.Dequeue();
    }

    void HandleVFXAutoReturn(SceneObject obj, SceneObject template, float returnToPool)
    {
        var emitter = obj.Get<Emitter>();
        emitter?.Play();
        if (returnToPool > 0f)
            timedReturns.Add(new(obj, template, Clock.Time + (emitter?.Duration ?? returnToPool)));
    }

    TimedReturn? FirstDue()
    {
        foreach (var timed in timedReturns)
            if (timed.Due <= Clock.Time)
                return timed;
        return null;
    }

    /// <summary>A timer belongs to one loan: it must not take the copy from its next borrower.</summary>
    void CancelTimedReturn(SceneObject copy)
    {
        for (int i = timedReturns.Count - 1; i >= 0; i--)
            if (timedReturns[i].Copy == copy)
                timedReturns.RemoveAt(i);
    }
}
