// Names under which other parts of the game know some foundation types.
global using StepTaskRunner = Spider.Game.Foundation.TaskRunner;
global using StringUtil = Spider.Game.Foundation.ToolString;
global using CachedRectComponent = Spider.Game.Foundation.BaseBehaviour;
