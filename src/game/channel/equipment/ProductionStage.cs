/*
 * Names the production stages in the order in which Stages.At runs through them.
 */
namespace Ostrevia.Game.Channel;

public enum ProductionStage { Recording, Editing, Uploading }
