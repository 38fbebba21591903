/*
 * Selects which listener method Notices calls for each side of a waiting pair.
 */
namespace Engine;

enum NoticeKind
{
    Contact,
    Entered,
    Stayed,
    Left,
}
