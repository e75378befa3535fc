// Takes the fonts, and the icons that code or content names as "icon:<name>", from the npm packages into generated/.
import { mkdirSync, readdirSync, readFileSync, writeFileSync } from 'node:fs';
import { basename, dirname, join } from 'node:path';
import { fileURLToPath } from 'node:url';

const here = dirname(fileURLToPath(import.meta.url));
const packages = join(here, 'node_modules');
const output = join(here, 'generated');
const fonts = [
  'cinzel/700Bold/Cinzel_700Bold.ttf',
  'alegreya-sans/500Medium/AlegreyaSans_500Medium.ttf',
  'alegreya-sans/700Bold/AlegreyaSans_700Bold.ttf',
];

/**
 * Walks the folder depth first and yields .cs and .json paths as they are found, leaving out bin
 * and obj at every level.
 */
function* sources(folder) {
  for (const entry of readdirSync(folder, { withFileTypes: true })) {
    const path = join(folder, entry.name);
    if (entry.isDirectory() && entry.name !== 'bin' && entry.name !== 'obj') yield* sources(path);
    else if (/\.(cs|json)$/.test(entry.name)) yield path;
  }
}

const library = JSON.parse(readFileSync(join(packages, '@iconify-json/game-icons/icons.json'), 'utf8')).icons;
const icons = {};
for (const file of ['src', 'content'].flatMap((folder) => [...sources(join(here, '..', folder))])) {
  // The opening quote must stand right before icon:, and the name ends at the first character
  // outside a-z, 0-9 and the hyphen, so "icon:spiked-dragon-head" gives spiked-dragon-head.
  for (const [, name] of readFileSync(file, 'utf8').matchAll(/"icon:([a-z0-9-]+)/g)) {
    if (library[name]) {
      // Only the outlines are kept, in drawing order; the space before d keeps attributes such as
      // id from matching.
      icons[name] = [...library[name].body.matchAll(/ d="([^"]+)"/g)].map((match) => match[1]);
    } else {
      // The scan goes on after a miss, so one run reports them all, and the exit code holds back
      // the writing below.
      console.error(`${file}: error ICON: there is no icon named "${name}".`);
      process.exitCode = 1;
    }
  }
}

if (!process.exitCode) {
  mkdirSync(output, { recursive: true });
  for (const font of fonts) writeFileSync(join(output, basename(font)), readFileSync(join(packages, '@expo-google-fonts', font)));
  writeFileSync(join(output, 'icons.json'), JSON.stringify(icons));
}
