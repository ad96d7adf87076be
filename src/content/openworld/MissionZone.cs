using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Game.OpenWorld;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>A glowing ring in free roam that offers its missions in turn to whoever walks or drives into it.</summary>
public sealed record MissionZone(string Name, Pose At, IReadOnlyList<MissionTrigData> Missions)
{
    private const float Radius = 4.5f;
    private const float TriggerHeight = 4;

    public SceneObject Build()
    {
        var zone = new SceneObject(Name) { Pose = At };
        zone.Add(new BoxCollider { Size = new Vector3(Radius * 1.6f, TriggerHeight, Radius * 1.6f), Center = Vector3.Up * TriggerHeight / 2, IsTrigger = true });
        var look = zone.AddChild(GoalMarker.Circle(Radius, Palette.Purple, arrowHeight: 5).Root);
        zone.Add(new OW_MissionTrigger { Missions = Missions, Effect = look });
        return zone;
    }
}
