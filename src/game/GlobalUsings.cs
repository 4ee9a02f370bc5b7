global using Ostrevia.Game.Channel;
global using Ostrevia.Game.Online;
global using Ostrevia.Game.Persistence;
global using Ostrevia.Game.Progression;
global using Ostrevia.Game.Shell;
global using Ostrevia.Game.Theme;
global using Ostrevia.Platform;
