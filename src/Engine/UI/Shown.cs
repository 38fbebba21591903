/*
 * Keeps a graphic beside the surroundings that the layout walk gathered for it.
 */
namespace Engine;

readonly record struct Shown(Graphic Graphic, Surroundings Surroundings);
