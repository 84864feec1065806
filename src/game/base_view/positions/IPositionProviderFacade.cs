using Game.Features.Facilities;

namespace Game.Features.Positions;

/// <summary>Where things stand in the world. Answers once the level has started.</summary>
public interface IPositionProviderFacade
{
    Vector3 GetPositionByFacilityId(FacilityId facilityId);
    Vector3 GetPositionByBaseExpansionId(int expansionId);
}

/// <summary>Where speech bubbles stand in the world. Answers once the level has started.</summary>
public interface ISpeechBubblePositionProviderFacade
{
    Vector3 GetSpeechBubblePositionByLevel(FacilityId facilityId, int level);
    Vector3 GetSpeechBubblePositionByBaseExpansion(int expansionId);
}
