namespace fennick;

/// <summary>The small operations that the first-person layer shares, and its log.</summary>
public static class FennickUtilities
{
    /// <summary>The camera's forward, off by up to <paramref name="amount"/> sideways and upward. Not normalised.</summary>
    public static Vector3 GetSpreadDirection(float amount, Camera camera) =>
        camera.Transform.DirectionToWorld(
            new(Rng.Shared.Range(-amount, amount), Rng.Shared.Range(-amount, amount), 1f)
        );

    public static void PlayAnim(string anim, Animator? animator) => animator?.SetTrigger(anim);

    /// <summary>Starts the state again even if it is playing.</summary>
    public static void ForcePlayAnim(string anim, Animator? animator) => animator?.Play(anim);

    public static void StartAnim(string anim, Animator? animated) => animated?.SetBool(anim, true);

    public static void StopAnim(string anim, Animator? animated) => animated?.SetBool(anim, false);

    /// <summary>Missing, empty, or with a space anywhere in it.</summary>
    public static bool EmptyString(string? string_) => string.IsNullOrEmpty(string_) || string_.Contains(' ');

    /// <summary>The health that a body part belongs to; the part itself is not looked at.</summary>
    public static IDamageable? GatherDamageableParent(Transform child) => child.Parent?.GetInParents<IDamageable>();

    /// <summary>Asks each in turn until one refuses.</summary>
    public static bool InvokeFunc(Func<bool>? del, bool defaultValue)
    {
        foreach (var permits in Delegate.EnumerateInvocationList(del))
            if (!permits())
                return false;
        return del is not null || defaultValue;
    }

    /// <summary>Whether <paramref name="v"/> leans less than <paramref name="maxSlopeAngle"/> degrees from up.</summary>
    public static bool IsFloor(Vector3 v, float maxSlopeAngle) => DegreesFromUp(v) < maxSlopeAngle;

    /// <summary>0 for a vector too short to point anywhere.</summary>
    static float DegreesFromUp(Vector3 v)
    {
        const double TooShort = 1e-15;
        double length = v.Length(); // Up is one long, so this is the product of the two lengths.
        if (length < TooShort)
            return 0f;
        return (float)(Math.Acos(Math.Clamp(v.Y / length, -1.0, 1.0)) * (180.0 / Math.PI));
    }

    /// <summary>The weapon's own attachment for an identifier, and its place in the list of its type.</summary>
    public static (bool found, Attachment? attachment, int index) CompatibleAttachment(
        WeaponIdentification? weaponIdentification,
        AttachmentIdentifier_SO? identifier
    )
    {
        if (weaponIdentification is not { weapon.weaponObject: not null } || identifier is null)
            return (false, null, -1);
        foreach (var type in Enum.GetValues<AttachmentType>())
        foreach (var (index, attachment) in weaponIdentification.compatibleAttachments.GetCompatible(type).Index())
            if (attachment.attachmentIdentifier == identifier)
                return (true, attachment, index);
        return (false, null, -1);
    }

    public static SoundClip[] GetSoundsForLayer(PlayerMovementSettings.FootStepsSounds footsteps, int layer)
    {
        foreach (var row in footsteps.surfaceSounds)
            if (Resolve(ref row.cachedLayerIndex, row.layerName) == layer && row.sounds.Length > 0)
                return row.sounds;
        return footsteps.defaultStep;
    }

    public static SceneObject? GetImpactForLayer(WeaponControllerSettings.ImpactEffects impactEffects, int layer)
    {
        foreach (var row in impactEffects.impacts)
            if (Resolve(ref row.cachedLayerIndex, row.layerName) == layer && row.impact is not null)
                return row.impact;
        return impactEffects.defaultImpact;
    }

    public static SceneObject? GetBulletHoleForLayer(BulletHoleImpact bulletHoles, int layer)
    {
        foreach (var row in bulletHoles.bulletHoleImpact)
            if ((row.cachedLayerIndex = Layers.Named(row.layerName)) == layer && row.bulletHoleImpact is not null)
                return row.bulletHoleImpact;
        return bulletHoles.defaultImpact;
    }

    /// <summary>Universal ammunition fits only weapons of no particular kind; any other fits only its own kind.</summary>
    public static bool MatchesBulletType(BulletTypeIdentifier_SO? a, BulletTypeIdentifier_SO? b) =>
        a == b || IsUniversal(a) && IsUniversal(b);

    /// <param name="context">The object that the warning is about, logged beside the message.</param>
    public static void LogWarning(string message, object? context = null) => Log.Warning(Format(message), context);

    /// <param name="context">The object that the error is about, logged beside the message.</param>
    public static void LogError(string message, object? context = null) => Log.Error(Format(message), context);

    public static void LogErrorFormat(string message, params object[] args) =>
        Log.Error(string.Format(Format(message), args));

    static string Format(string message) => "<color=red>[FENNICK]</color> " + message;

    static int Resolve(ref int cachedLayerIndex, string layerName) =>
        cachedLayerIndex = cachedLayerIndex == -1 ? Layers.Named(layerName) : cachedLayerIndex;

    static bool IsUniversal(BulletTypeIdentifier_SO? kind) =>
        kind is null or { bulletType: BulletTypeIdentifier_SO.BulletType.Universal };
}
