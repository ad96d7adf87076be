/*
 * Says which property of its object a Track's samples drive.
 */
namespace Wheelhouse.Engine;

internal enum TrackKind
{
    Position,
    Rotation,
    Scale,
    Active,
    Custom,
}
