// Every project above the platform compiles this file: all rules and all content speak of the cabin simulation.
global using Orlwyn.Game.Core.Audio;
global using Orlwyn.Game.Core.Behaviour;
global using Orlwyn.Game.Core.Cabin;
global using Orlwyn.Game.Core.Hazards;
global using Orlwyn.Game.Core.People;
global using Orlwyn.Game.Core.People.Looks;
global using Orlwyn.Game.Core.Scenario;
global using Orlwyn.Game.Core.Scenario.Schemas;
global using Orlwyn.Game.Core.Simulation;
global using Orlwyn.Game.Core.Util;
global using Orlwyn.Game.Missions.Generator;
global using Orlwyn.Game.Missions.Generator.Schemas;
