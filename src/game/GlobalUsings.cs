global using Mudpaw.App;
global using Mudpaw.Hazards;
global using Mudpaw.Items;
global using Mudpaw.Persistence;
global using Mudpaw.Presentation;
global using Mudpaw.Progression;
global using Mudpaw.Services;
global using Mudpaw.World;
