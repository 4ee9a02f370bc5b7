/*
 * Lists three stages as a type distinct from ProductionStage, convertible only by a cast.
 */
namespace Ostrevia.Game.Channel;

public enum Stage { Recording, Editing, Uploading }
