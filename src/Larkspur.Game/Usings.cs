// One namespace per top folder, in scope for the whole game, the lab and the tests.
global using Larkspur.Game;
global using Larkspur.Game.Framework;
