using Game.Core;

namespace Game.Weapons;

/// <summary>A sight that can be fitted to a class of weapon.</summary>
/// <param name="zoom">1 does not magnify.</param>
/// <param name="price">Everybody owns a sight of 0 or less.</param>
/// <param name="fullMask">Its lens fills the screen and hides the weapon.</param>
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
