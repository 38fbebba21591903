using Game.Core;

namespace Game.Weapons;

/// <summary>One sight of the <see cref="ScopeCatalog"/>.</summary>
/// <param name="zoom">1 for a sight that does not magnify.</param>
/// <param name="price">Everybody owns a sight that costs nothing.</param>
/// <param name="fullMask">Aiming shows a lens that fills the screen, and hides the weapon.</param>
public sealed record ScopeDef(
    string id,
    string name,
    string shortLabel,
    string blurb,
    int zoom,
    Currency currency,
    int price,
    bool fullMask,
    ReticleStyle reticle
);
