namespace Game.Localization;

/// <summary>
/// Marks a label whose text is written already in the forms and the order in which it is drawn, the same in every
/// language, such as a folder's path: the localization runtime fits the label as it fits any other, but never
/// translates, shapes or reorders its text.
/// </summary>
public sealed class KeptAsWritten : Component;
