/*
 * OnWake loads the clip items from the folder, and OnFirstFrame makes their weapons, fills the
 * dropdown and shows the first item. After that each change of the dropdown calls Select. The
 * options are built from the item list in the same order, so the dropdown's index is also the
 * index into the list.
 */
namespace Hollowkin;

/// <summary>Browses a zombie's clips from a dropdown. The animator needs a state named after each.</summary>
public sealed class AnimationController : Component
{
    public const string Folder = "DataAssets/Animations";

    public Animator? ZombieAnimator;
    public Dropdown? AnimationDropdown;
    public Transform? weaponPivot;
    public Transform? rightHand;
    public AnimationItemData? currentanimationItemData;

    readonly List<AnimationItemData> animationItemDatabase = [];
    AnimationItemData[] animationDatabase = [];

    /// <summary>Only the last weapon made is kept, and so only that one is ever shown.</summary>
    SceneObject? weaponPrefabObject;
    Vector3 weaponprefabRot;

    protected override void OnWake() => animationDatabase = [.. Assets.LoadAll<AnimationItemData>(Folder)];

    protected override void OnFirstFrame()
    {
        foreach (var item in animationDatabase)
        {
            // Set before the spawn, because PutInHand reads the angles from this field.
            weaponprefabRot = item.rotationvalues;
            if (item.weaponPrefab is { } weapon)
                weaponPrefabObject = weapon.Spawn(rightHand, PutInHand);
            animationItemDatabase.Add(item);
        }
        AnimationDropdown?.Options = [.. animationItemDatabase.Select(NameOf)];
        // Set before Select is attached, so the first item is shown once, by the direct call
        // below, which also works without a dropdown.
        AnimationDropdown?.Value = 0;
        AnimationDropdown?.Changed.Add(Select);
        Select(0);
    }

    void PutInHand(SceneObject weapon)
    {
        if (weaponPivot.Exists())
            weapon.Transform.Position = weaponPivot.Position;
        weapon.Transform.LocalAngles = weaponprefabRot;
        weapon.Active = false;
    }

    void Select(int index)
    {
        // An index outside the list, or an empty list, leaves everything as it was.
        if (animationItemDatabase.ElementAtOrDefault(index) is not { } item)
            return;
        currentanimationItemData = item;
        weaponPrefabObject?.Active = item.weaponPrefab is not null;
        ZombieAnimator?.Play(NameOf(item));
    }

    /// <summary>
    /// Gives both the dropdown's text and the state to play, so the two cannot drift apart.
    /// </summary>
    static string NameOf(AnimationItemData item) => item.animationClip?.Name ?? "";
}
