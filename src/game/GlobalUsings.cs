global using Mudpaw.App;
global using Mudpaw.Presentation;
global using Mudpaw.Progression;
global using Mudpaw.Services;
