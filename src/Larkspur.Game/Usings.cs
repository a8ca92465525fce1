// One namespace per top folder, in scope for the whole game, the lab and the tests.
global using Larkspur.Game;
global using Larkspur.Game.Battle;
global using Larkspur.Game.Data;
global using Larkspur.Game.Debug;
global using Larkspur.Game.Framework;
global using Larkspur.Game.Frontend;
global using Larkspur.Game.Meta;
global using Larkspur.Game.Perks;
global using Larkspur.Game.Sdk;
global using Larkspur.Game.Shop;
global using Larkspur.Game.Tracking;
global using Larkspur.Game.Units;
