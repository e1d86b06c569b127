// Every project above the platform compiles this file: all rules and all content speak of the cabin simulation.
global using Orlwyn.Game.Core.Scenario;
global using Orlwyn.Game.Core.Scenario.Schemas;
global using Orlwyn.Game.Core.Util;
