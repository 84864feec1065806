#!/usr/bin/env bash
# Builds Duskwall and starts it. Options go to the game: see ./play.sh --help.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
source "$root/tools/prerequisites.sh"

require_dotnet
install_packages "${GAME_PACKAGES[@]}" || true
publish "$root/src/desktop" "$root/artifacts/publish/game"
exec dotnet "$root/artifacts/publish/game/Duskwall.dll" "$@"
