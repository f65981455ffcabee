/*
 * Carries the type by which hooks and triggers recognise a stage.
 */
namespace Qeth.Game.Tutorials;

public sealed class TutorialStage
{
    public TutorialStageType Id { get; init; }
}
