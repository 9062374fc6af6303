# Sourced by the three commands. Installs the Debian packages that are missing, or names them where it cannot.

PLAY_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3
  libxrandr2 libxss1 libxtst6 fonts-noto-cjk util-linux)
# The time zones are for ./dev drive --zone.
TEST_PACKAGES=("${PLAY_PACKAGES[@]}" xvfb xdotool x11-utils tzdata)

build_lock="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)/artifacts/build.lock"

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qx "installed $package" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  {
    "${as_root[@]}" apt-get update -qq &&
      "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  } </dev/null >&2 || echo "They could not be installed. Please run: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project, showing the compiler's output only if that fails.
build() {
  local output
  output=$(in_turn dotnet build "$1" -c Release -v quiet -clp:NoSummary </dev/null) || {
    awk '!seen[$0]++' <<<"$output" >&2
    return 1
  }
}

# Runs a command, with its errors on its output, while no other build of this folder runs: two at once write the same
# files and fail. The lock is held only while the command runs, and the command does not inherit it, so neither a game
# nor the compiler server that a build leaves behind keeps the next build waiting. Without flock builds do not take turns.
in_turn() {
  command -v flock >/dev/null || {
    "$@" 2>&1
    return
  }
  local busy=75 status=0
  mkdir -p "${build_lock%/*}"
  flock --nonblock --conflict-exit-code $busy --close "$build_lock" "$@" 2>&1 || status=$?
  [ $status = $busy ] || return $status
  echo "Waiting for another build in this folder to finish..." >&2
  flock --close "$build_lock" "$@" 2>&1
}
